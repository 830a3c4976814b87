using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

/// <summary>
/// The buttons of one build of the monster page: the map controller, the location's monster list and
/// the monsters in the order the page showed them. Button j acts on the monster it was made for, found
/// in the list when clicked: pruning or a kill may have moved or removed entries since the build, and
/// a monster that has gone is not fought.
/// </summary>
public sealed class GuaiJianBi
{
    private readonly GuaiXi[] _xian;
    private readonly ZuoDing _zuo;

    public GuaiJianBi(DiKong di, DiGuaiXi lie, ZuoDing zuo)
    {
        ArgumentNullException.ThrowIfNull(lie);
        ArgumentNullException.ThrowIfNull(zuo);
        Di = di ?? throw new ArgumentNullException(nameof(di));
        Lie = lie;
        _xian = [.. lie.GuaiDangXiLie];
        _zuo = new ZuoDing(zuo.ZuoX, zuo.ZuoY, zuo.KuaiX, zuo.KuaiY, zuo.GeWei, zuo.DidianWei, zuo.DimianWei);
    }

    public DiKong Di { get; }

    /// <summary>The monster list the page showed.</summary>
    public DiGuaiXi Lie { get; }

    /// <summary>How many buttons the page showed.</summary>
    public int Shu => _xian.Length;

    /// <summary>The monster shown at button j while it is still in the location's list (departed ones pruned first); else null.</summary>
    public GuaiXi? QuXian(int j)
    {
        if (j < 0 || j >= _xian.Length)
        {
            return null;
        }

        var g = _xian[j];
        var lie = Di.QuDiGuaiXi(XinZuo());
        return ReferenceEquals(lie, Lie) && lie.GuaiDangXiLie.Contains(g) ? g : null;
    }

    // The hero still stands at the location the page showed: a monster is fought where it is.
    private bool ZaiDidian() => ReferenceEquals(Di.QuDiGuaiXi(), Lie);

    /// <summary>A fresh key of the location the page showed.</summary>
    public ZuoDing XinZuo() => new(_zuo.ZuoX, _zuo.ZuoY, _zuo.KuaiX, _zuo.KuaiY, _zuo.GeWei, _zuo.DidianWei, _zuo.DimianWei);

    /// <summary>Button j of an ordinary location: the single fight with its monster, while the hero still stands there.</summary>
    public void GuaiZhanBi(int j)
    {
        if (ZaiDidian() && QuXian(j) is { } g)
        {
            Di.KaiDanGuai(g);
        }
    }

    /// <summary>Button j of an arena: the challenge of its fighter.</summary>
    public void GuaiTiaozhanBi(int j)
    {
        if (ZaiDidian() && QuXian(j) is { } g)
        {
            Di.TiaozhanGuai(g);
        }
    }
}
