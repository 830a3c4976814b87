using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>A wrapped list of item records; part of the format, written by no operation.</summary>
[MessagePackObject]
public sealed class WuDangLieChu
{
    [Key(0)] public List<WuDangChu?>? WuDangChuLie;

    [SerializationConstructor]
    public WuDangLieChu()
    {
    }
}
