/*
 * Lays a pet out as a MessagePack array where the Key number sets each value's position, so
 * renumbering a field breaks existing saves.
 */
using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one pet; its derived stats are not stored.</summary>
[MessagePackObject]
public sealed partial class ChongDangChu
{
    [Key(0)] public bool TouPan;
    [Key(1)] public int Hao;
    [Key(2)] public float Pin;
    [Key(3)] public float Dengji;
    [Key(4)] public string? Ming;
    [Key(5)] public float Jieji;
    [Key(6)] public WuDangChu?[]? Shiwu;
    [Key(7)] public double Shi;
    [Key(8)] public double[]? NeidanZhiLie;
    [Key(9)] public float NeidanJingyan;
    [Key(10)] public double NeidanPin;
    [Key(11)] public float Bianyi;
    [Key(12)] public int TuWei;

    /// <summary>
    /// Decoding starts from this constructor, not the one needing a live pet.
    /// </summary>
    [SerializationConstructor]
    public ChongDangChu()
    {
    }
}
