/*
 * Declares the array layout of an item, which the other half of the class fills from a live Wu and
 * exchanges with a ShuxingZu.
 */
using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one item: 32 positional fields, live doubles narrowed to the stored widths.</summary>
[MessagePackObject]
public sealed partial class WuDangChu
{
    /// <summary>
    /// When this is false in a copied record, the other fields hold only defaults, so check it
    /// before using them.
    /// </summary>
    [Key(0)] public bool TouPan;
    [Key(1)] public double ShiYou;
    [Key(2)] public int Hao;
    [Key(3)] public string? Ming;
    [Key(4)] public int TuWei;
    [Key(5)] public int Liang;
    [Key(6)] public bool SuoPan;
    [Key(7)] public float Pin;
    [Key(8)] public int Jingyan;
    [Key(9)] public double Xue;
    [Key(10)] public double Gongji;
    [Key(11)] public double Fangyu;
    /// <summary>
    /// An int among doubles: GaiShuxing truncates the live value, so 3.9 becomes 3.
    /// </summary>
    [Key(12)] public int BaogeLiang;
    [Key(13)] public double Jiqiao;
    [Key(14)] public double Gangqi;
    [Key(15)] public double Shenfa;
    [Key(16)] public double Neiqi;
    [Key(17)] public float Mingjin;
    [Key(18)] public float Anjin;
    [Key(19)] public float Shixue;
    [Key(20)] public float Shanji;
    /// <summary>
    /// Gailv precedes Yisu and Gongsu here but comes last in ShuxingZu, so convert by name, not by
    /// key order.
    /// </summary>
    [Key(21)] public float Gailv;
    [Key(22)] public float Yisu;
    [Key(23)] public float Gongsu;
    [Key(24)] public long XuWei;
    [Key(25)] public long XuShu;
    [Key(26)] public int JiheWei;
    [Key(27)] public int ZhuangheWei;
    [Key(28)] public int JingyanShangxian;
    [Key(29)] public int Dengji;
    [Key(30)] public int HaoPan;
    [Key(31)] public bool DiePan;

    [SerializationConstructor]
    public WuDangChu()
    {
    }
}
