using Wanderer.Game.Save;

namespace Wanderer.Game.Core;

/// <summary>
/// One item, held by value wherever an item can be: bag, equipment, food and drink slots, skills,
/// forge slots, ground areas, a pet's food slots, what a monster carries. A slot holds an item
/// exactly when <see cref="TouPan"/> is set.
/// </summary>
/// <remarks>
/// Two empty states differ on purpose: <c>default(Wu)</c> is what a new array or a loaded empty
/// slot holds (every number 0, no name), while <c>new Wu()</c> is the starting point of a new item
/// (<see cref="Liang"/> 1, empty name).
/// </remarks>
public struct Wu
{
    public bool TouPan;
    public bool DiePan;
    public double Dengji;
    public double ShiYou;
    public double Hao;
    public double HaoPan;
    public string? Ming;
    public int TuWei;
    public double Jingyan;
    public double JingyanShangxian;
    public double Liang;
    public bool SuoPan;
    public double Pin;
    public double Xue;
    public double Gongji;
    public double Fangyu;
    public double BaogeLiang;
    public double Jiqiao;
    public double Gangqi;
    public double Shenfa;
    public double Neiqi;
    public double Mingjin;
    public double Anjin;
    public double Shixue;
    public double Shanji;
    public double Gailv;
    public double Yisu;
    public double Gongsu;
    public double XuWei;
    public double XuShu;
    public double JiheWei;
    public double ZhuangheWei;

    /// <summary>The empty item a new one is built on: one piece, empty name, everything else zero.</summary>
    public Wu()
    {
        Ming = "";
        Liang = 1;
    }

    /// <summary>An item straight from its template, without any rolls.</summary>
    public Wu(WuYangChu t)
    {
        ArgumentNullException.ThrowIfNull(t);
        TouPan = true;
        DiePan = t.DiePan;
        Hao = t.Hao;
        // Every template carries at least one end name part; an item named from none is a content fault.
        Ming = (t.MingHou ?? throw new ArgumentException($"item template {t.Hao} has no end name parts", nameof(t))).First();
        Jingyan = t.Jingyan;
        Liang = 1;
        GaiShuxing(t.QuShuxing());
        XuWei = t.XuWei;
        XuShu = t.XuShu;
        JiheWei = t.JiheWei;
        ZhuangheWei = t.ZhuangheWei;
        JingyanShangxian = t.Jingyan;
    }

    /// <summary>
    /// An item from its save record, field by field. The record of an empty slot is written with every
    /// default, so it gives the zero state.
    /// </summary>
    public Wu(WuDangChu r)
    {
        ArgumentNullException.ThrowIfNull(r);
        TouPan = r.TouPan;
        DiePan = r.DiePan;
        Dengji = r.Dengji;
        ShiYou = r.ShiYou;
        Hao = r.Hao;
        HaoPan = r.HaoPan;
        Ming = r.Ming;
        TuWei = r.TuWei;
        Jingyan = r.Jingyan;
        Liang = r.Liang;
        SuoPan = r.SuoPan;
        Pin = r.Pin;
        GaiShuxing(r.QuShuxing());
        XuWei = r.XuWei;
        XuShu = r.XuShu;
        JiheWei = r.JiheWei;
        ZhuangheWei = r.ZhuangheWei;
        JingyanShangxian = r.JingyanShangxian;
    }

    /// <summary>
    /// An item standing for a pet. It keeps the pet's species in <see cref="Hao"/>, its stage in
    /// <see cref="Mingjin"/> and its inner-core spirit in <see cref="Shixue"/>; food, variant and inner core are not carried.
    /// </summary>
    public Wu(Chong c)
    {
        TouPan = c.TouPan;
        Dengji = c.Dengji;
        Hao = c.Hao;
        Ming = c.Ming;
        TuWei = c.TuWei;
        Liang = 1;
        Pin = c.Pin;
        GaiZhanShuxing(c.QuZhanShuxing());
        Mingjin = c.Jieji;
        Shixue = c.NeidanJingyan;
    }

    /// <summary>The item's fifteen attributes.</summary>
    public readonly ShuxingZu QuShuxing() =>
        new(Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi, Mingjin, Anjin, Shixue, Shanji, Yisu, Gongsu, Gailv);

    /// <summary>Sets the item's fifteen attributes.</summary>
    public void GaiShuxing(ShuxingZu z) =>
        (Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi, Mingjin, Anjin, Shixue, Shanji, Yisu, Gongsu, Gailv) = z;

    /// <summary>Sets the seven fighting attributes among the fifteen; the other eight stay as they are.</summary>
    public void GaiZhanShuxing(ZhanShuxingZu z) =>
        (Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi) = z;
}
