using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>The NPC registry's master record: summaries by id, the free id pool and the highest id issued.</summary>
[MessagePackObject]
public sealed class NpcZongDangChu
{
    [Key(0)] public Dictionary<int, NpcZongDanDangChu?>? NpcHaoZongDanKu;
    [Key(1)] public HashSet<int>? NpcHaoTouKu;
    [Key(2)] public int NpcHaoXian;

    /// <summary>Creates both containers, so keys a short array lacks leave them empty rather than absent.</summary>
    [SerializationConstructor]
    public NpcZongDangChu()
    {
        NpcHaoTouKu = [];
        NpcHaoZongDanKu = [];
    }
}

/// <summary>One NPC summary of the registry. Key 4 is unused and written as nil.</summary>
[MessagePackObject]
public sealed class NpcZongDanDangChu
{
    [Key(0)] public int Hao;
    [Key(1)] public float Dengji;
    [Key(2)] public double ShiGuan;
    [Key(3)] public double DidianShiGuan;
    [Key(5)] public double Shi;

    [SerializationConstructor]
    public NpcZongDanDangChu()
    {
    }
}
