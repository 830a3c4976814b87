using System.Collections;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// Exploration: switching it on and off at the hero's tile, the exploration bar and the exploration
// ticks on the game clock.
public sealed partial class DiKong
{
    /// <summary>The ten bookmark slot widgets, slot k bound to bookmark k.</summary>
    public JiluZuoTuoTe?[] JiluZuoLie => JiemianYin.JiluZuoLie;

    /// <summary>True while the exploration bar shows: only then the hero's tile gains progress.</summary>
    public bool TansuoKaiPan;

    /// <summary>The exploration bar: its fill, its percent text and the node that holds both.</summary>
    public Image? TansuoTiao => JiemianYin.TansuoTiao;

    public Text? TansuoWen => JiemianYin.TansuoWen;

    public Node? TansuoTiaoKuang => JiemianYin.TansuoTiaoKuang;

    // The percent the text shows, so a tick that leaves it unchanged writes no new string.
    private int _tansuoBai = -1;

    /// <summary>
    /// Starts exploring the hero's tile: its open flag goes on and is stored, the fight points at the
    /// current location, the location view opens and the bar shows the tile's progress.
    /// </summary>
    public void KaiTansuo()
    {
        var z = new ZuoDing();
        var f = QuFaxianXi(z);
        f.KaiPan = true;
        DangKong.ShiliHuoKong?.CunDiFaxianXi(z);
        if (QuDidianXi(new ZuoDing()) is { } d)
        {
            Combat.ZhanKong.ShiliHuoKong?.ZhanDidian = d;
        }

        XiKong.ShiliHuoKong?.GuanQuanXi();
        KaiTansuoJian?.SetActive(false);
        DiJuese?.Xianshi(true);
        DiJian?.HuiWei();
        GaiTansuoTiao(f);
    }

    /// <summary>
    /// Stops exploring the hero's tile: the bar goes, the open flag goes off and is stored, and an
    /// open location view closes its pages and leaves.
    /// </summary>
    public void GuanTansuo()
    {
        TansuoKaiPan = false;
        TansuoTiaoKuang?.SetActive(false);
        var z = new ZuoDing();
        var faxian = QuFaxianXi(z);
        faxian.KaiPan = false;
        DangKong.ShiliHuoKong?.CunDiFaxianXi(z);
        XiKong.ShiliHuoKong?.GuanQuanXi();

        // Without the avatar's frame to ask, the view counts as open: closing closed pages does nothing.
        if (DidianYeKuang?.ActiveSelf ?? true)
        {
            XianDidianYe(-1);
            DiJuese?.Xianshi(false);
        }
    }

    /// <summary>Shows the progress of <paramref name="f"/> (null: the hero's tile) on the bar and marks the bar as shown.</summary>
    public void GaiTansuoTiao(FaxianXi? f)
    {
        f ??= QuFaxianXi();

        // Shown anew, the bar writes its percent whatever it showed last: the header may have changed since.
        _tansuoBai = -1;
        GaiTansuoJindu((float)(f.Jindu / GongshiKu.TansuoJinduMan));
        TansuoKaiPan = true;
        TansuoTiaoKuang?.SetActive(true);
    }

    /// <summary>
    /// Draws the bar at <paramref name="v"/> (0..1, more is drawn full): the fill and the whole percent.
    /// The tile header above shows the same tile's progress and follows the bar while it moves.
    /// </summary>
    public void GaiTansuoJindu(float v)
    {
        v = Math.Min(v, 1f);
        if (TansuoTiao is { } tiao)
        {
            tiao.FillAmount = v;
        }

        int bai = (int)(v * 100f);
        if (bai != _tansuoBai)
        {
            _tansuoBai = bai;
            string wen = bai.ToString(CultureInfo.InvariantCulture) + "%";
            TansuoWen?.Content = wen;
            TouJinduWen?.Content = wen;
        }
    }

    // Exploration on the game clock: every 15 s of game time is one tick. A tick advances the hero's tile
    // while its bar shows, finds special places at the quarter marks and by a small chance, may bring a
    // monster to the tile's first location and advances one unfinished bookmarked tile alongside. Time
    // the game was closed is caught up tick by tick, one day at most.

    /// <summary>Most ticks one catch-up applies: one day.</summary>
    public const int TansuoZuiduoTiao = 86400 / 15;

    /// <summary>A tick whose random number is below this may bring a monster.</summary>
    public const int TansuoGuaiMen = (1000 / (600 / 15)) + 1;

    /// <summary>A tick whose random number is below this finds a special place whatever the progress.</summary>
    public const int TansuoFaxianMen = 3;

    /// <summary>Lifetimes drawn for a special place, [from, to) seconds.</summary>
    public const int TeshuShoumingXia = 86400, TeshuShoumingShang = 345600;

    /// <summary>Lifetimes drawn for a monster, [from, to) seconds; older ticks bring none.</summary>
    public const int TansuoGuaiShoumingXia = 1800, TansuoGuaiShoumingShang = 7200;

    /// <summary>
    /// The highest whole move speed at which a tile still takes a positive number of ticks; any faster
    /// hero explores at this speed's pace.
    /// </summary>
    public const int TansuoYisuShangxian = 47;

    /// <summary>The toast of a tick that found something, and its slot.</summary>
    public const string XinFaxianWen = "有新发现";

    public const int XinFaxianWei = 7;

    /// <summary>The bookmark slots explored alongside: the player's eight.</summary>
    public const int TansuoJiluShu = 8;

    /// <summary>The running tick routine.</summary>
    public Routine? TansuoXieHao;

    private static readonly WaitSeconds YiMiao = new(1);

    /// <summary>
    /// F, the ticks that fill a tile: ((1 − move speed / 24) × 1000 + 1000) / 2, 1000 at move speed 0
    /// and 500 at 24. Where that would be zero or less the value at the highest move speed that keeps
    /// it positive holds.
    /// </summary>
    public static float SuanTansuoTiaoShu()
    {
        float f = TansuoTiaoShu(GongshiKu.SuanYisuXishu());
        return f > 0f ? f : TansuoTiaoShu(TansuoYisuShangxian / 24f);
    }

    /// <summary>The next quarter mark above progress <paramref name="a"/> (0..1): 0.25, 0.5, 0.75 or 1.</summary>
    public static double TansuoJiedian(double a) => a switch
    {
        < 0.25 => 0.25,
        < 0.5 => 0.5,
        < 0.75 => 0.75,
        _ => 1,
    };

    /// <summary>
    /// The tick routine, started once with the map: it waits for the network clock (once seen, never
    /// again), then every 15 s applies the ticks the game clock has passed since the last ones.
    /// </summary>
    public IEnumerator TansuoXie()
    {
        var deng = new WaitSeconds(GongshiKu.TansuoJiange);
        while (!GongshiKu.WangluoPan)
        {
            yield return YiMiao;
        }

        while (true)
        {
            TansuoYiCi();
            yield return deng;
        }
    }

    /// <summary>Applies the ticks that the game clock has passed since the last applied one, if any.</summary>
    public void TansuoYiCi()
    {
        var shu = ShuKong.Shili.ShuJu;
        long n = ((long)shu.ShiYou - (long)shu.TansuoShi) / GongshiKu.TansuoJiange;
        if (n > 0)
        {
            var z = new ZuoDing();
            TansuoJindu(n, QuFaxianXi(z), z);
        }
    }

    /// <summary>
    /// Applies <paramref name="n"/> ticks to the hero's tile (record <paramref name="f"/>, key
    /// <paramref name="z"/>), oldest first; all n count as applied, only the last day's are run. The
    /// bookmarked tiles that found something and the monster lists are stored once, at the end; the
    /// hero's tile with the next autosave of the player record.
    /// </summary>
    public void TansuoJindu(long n, FaxianXi f, ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(f);
        ArgumentNullException.ThrowIfNull(z);
        var shu = ShuKong.Shili.ShuJu;
        shu.TansuoShi += n * GongshiKu.TansuoJiange;
        double a = f.Jindu / GongshiKu.TansuoJinduMan;
        bool faxian = false;
        int m = (int)Math.Min(n, TansuoZuiduoTiao);
        float tiaoShu = SuanTansuoTiaoShu();
        int fanwei = (int)MathF.Floor(tiaoShu);
        float bu = GongshiKu.TansuoJinduMan / tiaoShu;
        bool lilian = f.DidianXiLie.Count > 0 && f.DidianXiLie[0].LilianPan;
        var dang = DangKong.ShiliHuoKong;
        using (dang?.KaiYanhou() ?? default)
        {
            for (int i = 0; i < m; i++)
            {
                int b = m - i;
                int r = Suiji.Zheng(0, fanwei);
                if (lilian && a < 1 && TansuoKaiPan)
                {
                    double c = TansuoJiedian(a);
                    f.Jindu += bu;
                    a = f.Jindu / GongshiKu.TansuoJinduMan;
                    if (r < TansuoFaxianMen || a >= c)
                    {
                        long l = Suiji.Zheng(TeshuShoumingXia, TeshuShoumingShang) - (15L * b);
                        if (l > 0)
                        {
                            JiaTeshuDidian(z, (long)shu.ShiYou + l);
                            faxian = true;
                        }
                    }

                    TansuoJiluYiGe(r, b, tiaoShu);
                    faxian |= TansuoGuai(r, b, z);
                    GaiTansuoJindu((float)a);
                }
                else
                {
                    faxian |= TansuoGuai(r, b, z);
                    TansuoJiluYiGe(r, b, tiaoShu);
                }
            }

            // Every tick changes the hero's tile; it goes to disk with the player record, which holds
            // the last applied tick, unless a find stores it sooner.
            if (m > 0)
            {
                dang?.CunDiFaxianXiSuiShu(z);
            }
        }

        if (faxian)
        {
            XiKong.ShiliHuoKong?.XianXiaoxi(GongshiKu.RanLv(XinFaxianWen), XinFaxianWei, 0.5f);
        }
    }

    /// <summary>
    /// Advances bookmark slot <paramref name="j"/> by one tick of random number <paramref name="r"/>
    /// and age <paramref name="b"/> ticks; false when the slot is empty or its tile is finished. A quarter
    /// mark or a low number adds a special place to that tile, which is then stored.
    /// </summary>
    public bool TansuoJilu(int r, int b, float tiaoShu, int j)
    {
        var lie = ShuKong.Shili.JiluZuo.ZuoLie;
        if (lie is null || j < 0 || j >= lie.Length || lie[j] is not { } p)
        {
            return false;
        }

        var k = ZhuanZuoDing(p);
        var g = QuFaxianXi(k);
        double jiu = g.Jindu / GongshiKu.TansuoJinduMan;
        if (jiu >= 1)
        {
            return false;
        }

        double c = TansuoJiedian(jiu);
        g.Jindu += GongshiKu.TansuoJinduMan / tiaoShu;
        if (r >= TansuoFaxianMen && g.Jindu / GongshiKu.TansuoJinduMan < c)
        {
            return true;
        }

        long l = Suiji.Zheng(TeshuShoumingXia, TeshuShoumingShang) - (15L * b);
        if (l > 0)
        {
            JiaTeshuDidian(k, (long)ShuKong.Shili.ShuJu.ShiYou + l);
            if (j < JiluZuoLie.Length && JiluZuoLie[j] is { } zuo)
            {
                zuo.ShuaXin(false);
            }

            DangKong.ShiliHuoKong?.CunDiFaxianXi(k);
        }

        return true;
    }

    private static float TansuoTiaoShu(float s) => (((1f - s) * 1000f) + 1000f) * 0.5f;

    // The first of the player's bookmarks that takes the tick; the death place and revive point never do.
    private void TansuoJiluYiGe(int r, int b, float tiaoShu)
    {
        for (int j = 0; j < TansuoJiluShu; j++)
        {
            if (TansuoJilu(r, b, tiaoShu, j))
            {
                return;
            }
        }
    }

    // A low number brings a monster to the tile's first location, living what is left of its lifetime
    // after the tick's age; ticks two hours old or more bring none.
    private bool TansuoGuai(int r, int b, ZuoDing z)
    {
        if (r >= TansuoGuaiMen)
        {
            return false;
        }

        long nianling = 15L * b;
        if (nianling >= TansuoGuaiShoumingShang)
        {
            return false;
        }

        long l = Suiji.Zheng(TansuoGuaiShoumingXia, TansuoGuaiShoumingShang) - nianling;
        if (l <= 0)
        {
            return false;
        }

        int wei = z.DidianWei;
        z.DidianWei = 0;
        ZuoGuai(z, (long)ShuKong.Shili.ShuJu.ShiYou + l);
        z.DidianWei = wei;
        return true;
    }
}
