using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>A wrapped list of pet records; part of the format, written by no operation.</summary>
[MessagePackObject]
public sealed class ChongDangLieChu
{
    [Key(0)] public List<ChongDangChu?>? ChongDangChuLie;

    [SerializationConstructor]
    public ChongDangLieChu()
    {
    }
}
