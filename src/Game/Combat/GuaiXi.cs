using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Combat;

/// <summary>
/// One monster. Held by reference in its location's list and, while a fight runs, in a fight slot.
/// A negative <see cref="Pin"/> means no grade has been rolled yet.
/// </summary>
public sealed class GuaiXi
{
    public double Hao;
    public double Dengji;
    public double Jieji;

    /// <summary>0 made by the fight itself, 1 ordinary, 2 boss, 3 person.</summary>
    public double Lei;

    /// <summary>Position in the location's list; -1 while not placed.</summary>
    public double PanDing;

    /// <summary>Game-clock second up to which the monster stays at its location.</summary>
    public double Shi;

    public string? Ming;
    public int TuWei;
    public double Bianyi;
    public double Xue;
    public double Gongji;
    public double Fangyu;
    public double Jiqiao;
    public double Gangqi;
    public double Shenfa;
    public double Neiqi;
    public double Jingyan;
    public double Gongsu;
    public double Pin;

    /// <summary>The items the monster carries, each a copy.</summary>
    public List<Wu> WuDangXiLie;

    /// <summary>Not placed and not graded: the stat builder rolls its grade.</summary>
    public GuaiXi()
    {
        PanDing = -1;
        Pin = -1;
        WuDangXiLie = [];
    }

    /// <summary>A monster started from its template, named from its name parts. Graded 0: no roll unless the caller asks.</summary>
    public GuaiXi(GuaiYangChu yang)
    {
        ArgumentNullException.ThrowIfNull(yang);
        Hao = yang.Hao;
        Ming = GongshiKu.QuGuaiMing(yang);
        PanDing = -1;
        Jingyan = yang.Jingyan;
        Gongsu = yang.Gongsu;
        Pin = 0;
        WuDangXiLie = [];
    }

    /// <summary>A monster from its save record; a nil item list or item fails.</summary>
    public GuaiXi(GuaiDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        Hao = dang.Hao;
        Jieji = dang.Jieji;
        Dengji = dang.Dengji;
        Lei = dang.Lei;
        PanDing = dang.PanDing;
        Ming = dang.Ming;
        TuWei = dang.TuWei;
        Bianyi = dang.Bianyi;
        GaiZhanShuxing(dang.QuZhanShuxing());
        Jingyan = dang.Jingyan;
        Gongsu = dang.Gongsu;
        Pin = dang.Pin;
        Shi = dang.Shi;
        var lie = dang.WuDangXiLie ?? throw new InvalidDataException("GuaiDangChu.WuDangXiLie is nil");
        WuDangXiLie = new List<Wu>(lie.Count);
        foreach (var wu in lie)
        {
            WuDangXiLie.Add(new Wu(wu ?? throw new InvalidDataException("nil item in GuaiDangChu.WuDangXiLie")));
        }
    }

    /// <summary>The seven fighting attributes.</summary>
    public ZhanShuxingZu QuZhanShuxing() => new(Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi);

    /// <summary>Sets the seven fighting attributes.</summary>
    public void GaiZhanShuxing(ZhanShuxingZu z) => (Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi) = z;
}
