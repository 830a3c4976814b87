/*
 * Declares the array layout of the player record, while the other half of the class fills it from
 * the live ShuJu. The parameterless constructor creates no arrays, so after reading, any array
 * whose key was missing or nil is null and must be checked before use.
 */
using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>
/// Stored form of the player record. Keys 20, 21, 22 and 25 are reserved: written as nil and skipped
/// when read, whatever they hold.
/// </summary>
[MessagePackObject]
public sealed partial class ShuDangChu
{
    [Key(0)] public long ShiYou;
    [Key(1)] public int Nianling;
    [Key(2)] public long[]? Huobi;
    /// <summary>
    /// Empty slots are stored as default records instead of being skipped, so an index here is the
    /// live slot number.
    /// </summary>
    [Key(3)] public WuDangChu?[]? ZhuangLie;
    [Key(4)] public WuDangChu?[]? BaoWuLie;
    [Key(5)] public WuDangChu?[]? JiLie;
    [Key(6)] public int[]? JiShangLie;
    [Key(7)] public ChongDangChu?[]? ChongLie;
    [Key(8)] public int[]? ChongShangLie;
    [Key(9)] public float[]? Chenghao;
    [Key(10)] public int ChenghaoShang;
    [Key(11)] public string? Shebeihao;
    [Key(12)] public bool XingbiePan;
    [Key(13)] public string? Ming;
    [Key(14)] public double Xue;
    [Key(15)] public double[]? JingjieJingyan;
    [Key(16)] public int[]? Zuo;
    [Key(17)] public int[]? FuhuoZuo;
    [Key(18)] public WuDangChu?[]? ZhenxiuLie;
    [Key(19)] public WuDangChu?[]? JianiangLie;
    /// <summary>
    /// Numbering jumps from 19 to 23 because the keys between are reserved; giving one to a new
    /// field would change what existing saves mean.
    /// </summary>
    [Key(23)] public WuDangChu?[]? DuanzaoWuqiWuLie;
    [Key(24)] public WuDangChu?[]? DuanzaoYifuWuLie;
    [Key(26)] public int[]? WudaoDengjiLie;
    [Key(27)] public int[]? WudaoShuLie;
    [Key(28)] public long TansuoShi;
    [Key(29)] public int ShiJiasu;
    [Key(30)] public int ShiJiasuJindu;

    [SerializationConstructor]
    public ShuDangChu()
    {
    }
}
