using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>The ten coordinate bookmarks; a nil slot is empty. Slot 8 is the last death, slot 9 the revive point.</summary>
[MessagePackObject]
public sealed class JiluZuoDangChu
{
    public const int ZuoShu = 10;

    [Key(0)] public ZuoDangChu?[]? ZuoLie;

    /// <summary>Used when reading: the slots stay absent until key 0 is read.</summary>
    [SerializationConstructor]
    public JiluZuoDangChu()
    {
    }

    /// <summary>The bookmarks of a new game: ten empty slots.</summary>
    public static JiluZuoDangChu Xin() => new() { ZuoLie = new ZuoDangChu?[ZuoShu] };
}
