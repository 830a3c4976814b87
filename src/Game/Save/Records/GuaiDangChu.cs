/*
 * Converts a live monster into its stored fields, including the items it carries. The copying
 * constructor moves the seven fighting attributes as one ZhanShuxingZu and casts the other numbers
 * one by one. QuZhanShuxing hands the same group back from a record.
 */
using MessagePack;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one monster. The picture is always stored as 0.</summary>
[MessagePackObject]
public sealed class GuaiDangChu
{
    [Key(0)] public int Hao;
    [Key(1)] public int Dengji;
    [Key(2)] public int Lei;
    [Key(3)] public int PanDing;
    [Key(4)] public string? Ming;
    [Key(5)] public int TuWei;
    /// <summary>
    /// Keys 6 to 12 stay double, so the fighting attributes lose no precision, unlike the float
    /// fields after them.
    /// </summary>
    [Key(6)] public double Xue;
    [Key(7)] public double Gongji;
    [Key(8)] public double Fangyu;
    [Key(9)] public double Jiqiao;
    [Key(10)] public double Gangqi;
    [Key(11)] public double Shenfa;
    [Key(12)] public double Neiqi;
    [Key(13)] public double Jingyan;
    [Key(14)] public float Gongsu;
    [Key(15)] public float Pin;
    [Key(16)] public List<WuDangChu?>? WuDangXiLie;
    [Key(17)] public float Jieji;
    [Key(18)] public float Shi;
    [Key(19)] public float Bianyi;

    [SerializationConstructor]
    public GuaiDangChu()
    {
    }

    public GuaiDangChu(GuaiXi guai)
    {
        ArgumentNullException.ThrowIfNull(guai);
        Hao = (int)guai.Hao;
        Dengji = (int)guai.Dengji;
        Lei = (int)guai.Lei;
        PanDing = (int)guai.PanDing;
        Ming = guai.Ming;
        // Stored files carry 0 here: a reloaded monster shows its template's first picture.
        TuWei = 0;
        // The group is matched by position and its seven values share a type, so swapping two
        // names in either method below would still compile and silently exchange two attributes.
        GaiZhanShuxing(guai.QuZhanShuxing());
        Jingyan = guai.Jingyan;
        // Float keeps about seven significant digits: a double 0.1 reads back as roughly
        // 0.1000000015.
        Gongsu = (float)guai.Gongsu;
        Pin = (float)guai.Pin;
        WuDangXiLie = new List<WuDangChu?>(guai.WuDangXiLie.Count);
        foreach (var wu in guai.WuDangXiLie)
        {
            WuDangXiLie.Add(new WuDangChu(wu));
        }

        Jieji = (float)guai.Jieji;
        Shi = (float)guai.Shi;
        Bianyi = (float)guai.Bianyi;
    }

    /// <summary>The seven fighting attributes.</summary>
    public ZhanShuxingZu QuZhanShuxing() => new(Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi);

    /// <summary>Sets the seven fighting attributes.</summary>
    public void GaiZhanShuxing(ZhanShuxingZu z) => (Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi) = z;
}
