using Wanderer.Game.Combat;
using Wanderer.Game.Save;

namespace Wanderer.Game.Core;

/// <summary>
/// One pet, held by value in the pet slots and the rare-pet collection. A copy has its own scalars
/// but shares the two arrays <see cref="NeidanZhiLie"/> and <see cref="Shiwu"/> with the original,
/// so feeding through any copy feeds the pet in its slot. The stats are outputs of the stat builder
/// and are never saved.
/// </summary>
public struct Chong
{
    public bool TouPan;
    public int TuWei;
    public double Hao;
    public double Pin;
    public double Bianyi;
    public double Jieji;
    public double Dengji;
    public string? Ming;
    public double Xue;
    public double ManXue;
    public double[] NeidanZhiLie;
    public double NeidanPin;
    public double NeidanJingyan;
    public double Gongji;
    public double ManGongji;
    public double Fangyu;
    public double ManFangyu;
    public double Jiqiao;
    public double Gangqi;
    public double Shenfa;
    public double Neiqi;
    public Wu[] Shiwu;
    public double Shi;

    /// <summary>Number of food slots of a pet.</summary>
    public const int ShiwuLiang = 5;

    /// <summary>Number of inner-core values of a pet.</summary>
    public const int NeidanLiang = 4;

    /// <summary>The empty pet; its feeding clock starts at the player's game clock.</summary>
    public Chong()
    {
        Ming = "";
        Shiwu = new Wu[ShiwuLiang];
        Shi = DangqianShi();
        NeidanZhiLie = new double[NeidanLiang];
    }

    /// <summary>The pet from its save record; the stats stay 0 until the stat builder runs.</summary>
    public Chong(ChongDangChu r)
    {
        ArgumentNullException.ThrowIfNull(r);

        // Check both lists before anything is built, so a short record fails whole.
        var shiwuJilu = (r.Shiwu ?? throw new InvalidDataException("pet record without food slots")).Take(ShiwuLiang).ToArray();
        if (shiwuJilu.Length < ShiwuLiang || shiwuJilu.Any(j => j is null))
        {
            throw new InvalidDataException("pet record with fewer than five food slots");
        }

        var neidan = (r.NeidanZhiLie ?? throw new InvalidDataException("pet record without inner-core values")).Take(NeidanLiang).Select(v => (double)v).ToArray();
        if (neidan.Length < NeidanLiang)
        {
            throw new InvalidDataException("pet record with fewer than four inner-core values");
        }

        TouPan = r.TouPan;
        Jieji = r.Jieji;
        Hao = r.Hao;
        Pin = r.Pin;
        Dengji = r.Dengji;
        Ming = r.Ming;
        Bianyi = r.Bianyi;
        Shiwu = new Wu[ShiwuLiang];
        for (int i = 0; i < ShiwuLiang; i++)
        {
            Shiwu[i] = new Wu(shiwuJilu[i]!);
        }

        NeidanZhiLie = neidan;
        NeidanJingyan = r.NeidanJingyan;
        Shi = r.Shi;
        NeidanPin = r.NeidanPin;
        TuWei = r.TuWei;
    }

    /// <summary>
    /// A new pet from a monster: a capture, or the first pet of a new game. Its feeding clock is the
    /// player's game clock, not the monster's own time, so it owes no catch-up feeding.
    /// </summary>
    public Chong(GuaiXi g)
    {
        ArgumentNullException.ThrowIfNull(g);
        TouPan = true;
        TuWei = g.TuWei;
        Hao = g.Hao;
        Pin = g.Pin;
        Dengji = g.Dengji;
        Jieji = g.Jieji;
        Ming = g.Ming;
        Bianyi = g.Bianyi;
        Shiwu = new Wu[ShiwuLiang];
        Shi = DangqianShi();
        NeidanZhiLie = new double[NeidanLiang];
    }

    /// <summary>A pet from an item: the species comes from <see cref="Wu.HaoPan"/>; stage, variant and picture start at 0.</summary>
    public Chong(Wu w)
    {
        TouPan = true;
        Hao = w.HaoPan;
        Pin = w.Pin;
        Dengji = w.Dengji;
        Ming = w.Ming;
        Shiwu = new Wu[ShiwuLiang];
        Shi = DangqianShi();
        NeidanZhiLie = new double[NeidanLiang];
    }

    private static double DangqianShi() => ShuKong.Shili.ShuJu.ShiYou;

    /// <summary>The pet's seven current fighting attributes.</summary>
    public readonly ZhanShuxingZu QuZhanShuxing() => new(Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi);

    /// <summary>Sets the pet's seven current fighting attributes; the full values stay as they are.</summary>
    public void GaiZhanShuxing(ZhanShuxingZu z) => (Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi) = z;
}
