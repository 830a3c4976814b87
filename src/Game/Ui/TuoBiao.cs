using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>
/// The tags of the objects a carried icon can be let go on. The screen builders put them on their
/// nodes through <see cref="Biao"/> and the drops read them through <see cref="Zhao"/>, so a tag a drop
/// asks for is always one some screen carries.
/// </summary>
public static class TuoBiao
{
    /// <summary>The bag panel with its page-tab strip.</summary>
    public const string Bao = "背包";

    /// <summary>The equipment screen.</summary>
    public const string Zhuang = "装备";

    /// <summary>The pet screen.</summary>
    public const string Chong = "宠物";

    /// <summary>The skill screen.</summary>
    public const string Wu = "武功";

    /// <summary>The ground page.</summary>
    public const string Dimian = "地面";

    /// <summary>An open forge window.</summary>
    public const string Duanzao = "锻造";

    /// <summary>Every tag a drop reads, with the screen that carries it.</summary>
    public static readonly IReadOnlyList<string> Lie = [Bao, Zhuang, Chong, Wu, Dimian, Duanzao];

    /// <summary>Tags <paramref name="node"/> as the drop target <paramref name="biao"/> (one of <see cref="Lie"/>); returns the node.</summary>
    public static Node Biao(Node node, string biao)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (!Lie.Contains(biao))
        {
            throw new ArgumentException("not a drop target tag: " + biao, nameof(biao));
        }

        node.Tag = biao;
        return node;
    }

    /// <summary>The tag of the nearest drop target at or above <paramref name="xia"/> (what lay under the pointer); null when there is none.</summary>
    public static string? Zhao(Node? xia)
    {
        for (var n = xia; n is not null; n = n.Parent)
        {
            for (int i = 0; i < Lie.Count; i++)
            {
                if (n.Tag == Lie[i])
                {
                    return Lie[i];
                }
            }
        }

        return null;
    }
}
