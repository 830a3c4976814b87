using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

// The eight worn slots and the hero figure they dress.
public sealed partial class ZhuangKong
{
    /// <summary>Worn slots: 0 clothing, 1 weapon, 2 and 7 single, 3/4 and 5/6 left/right pairs.</summary>
    public const int ZhuangShu = 8;

    /// <summary>Figure layers per group: 0..2 show the clothing, 3..5 the weapon.</summary>
    public const int TexieCeng = 3;

    /// <summary>The slot views; a view's own image is the icon, child 0 the grade frame, child 1 the top-grade mark.</summary>
    public Node?[] ZhuangKouLie => JiemianYin.KouLie;

    /// <summary>Figure layers: 0..2 clothing, 3..5 weapon; a group always shows one picture.</summary>
    public Image?[] TexieTuLie => JiemianYin.TexieTuLie;

    /// <summary>Defaults of the figure: 0 the male body, 1 the female body, 2 no weapon.</summary>
    public Sprite?[] MorenTuLie => JiemianYin.MorenTuLie;

    /// <summary>Picture keys of the figure defaults, in the order of <see cref="MorenTuLie"/>.</summary>
    public static readonly string[] MorenJianLie = ["hero/male/0", "hero/female/0", "hero/none/0"];

    /// <summary>True once the screens have been drawn from the player record at the start of play.</summary>
    public bool YiChushihuaPan { get; private set; }

    private static Wu[] ZhuangLie => ShuKong.Shili.ShuJu.ZhuangLie;

    /// <summary>Stores <paramref name="wu"/> in worn slot <paramref name="wei"/>, redraws it and recomputes the bonuses and totals.</summary>
    public void GaiZhuangWu(int wei, Wu wu)
    {
        ZhuangLie[wei] = wu;
        ShuaZhuangKou(wei);
        ShuKong.Shili.SuanZhuangJiacheng();
        ShuKong.Shili.ShuaQuanShu();
    }

    // Wearing bag item wei: an empty slot of its kind first, the free side of a pair next, else a swap
    // whose taken-off item lands in the bag slot the new one came from.
    private void ChuanZhuangWu(int wei, Wu wu)
    {
        if (!ShuKong.Shili.WuYangKu.TryGetValue((int)wu.Hao, out var yang) || yang.Lei < 0 || yang.Lei >= ZhuangShu)
        {
            return;
        }

        int a = yang.Lei;
        bool peidui = a is 3 or 5;
        var lie = ZhuangLie;
        if (!lie[a].TouPan)
        {
            GaiZhuangWu(a, wu);
            BaoKong.Shili.ShanBaoWu(wei);
            return;
        }

        if (peidui && !lie[a + 1].TouPan)
        {
            GaiZhuangWu(a + 1, wu);
            BaoKong.Shili.ShanBaoWu(wei);
            return;
        }

        int mubiao = a;
        if (peidui)
        {
            mubiao = JiaotiPan ? a + 1 : a;
            JiaotiPan = !JiaotiPan;
            if (XiKong.ShiliHuoKong is { } xi)
            {
                xi.PeiduiXianPan = false;
            }
        }

        var jiu = lie[mubiao];
        GaiZhuangWu(mubiao, wu);
        BaoKong.Shili.FangBaoWu(jiu, wei, true);
    }

    /// <summary>Takes worn slot <paramref name="wei"/> off into a free bag slot; with a full bag nothing changes.</summary>
    public void XieZhuang(int wei)
    {
        var lie = ZhuangLie;
        if (wei < 0 || wei >= lie.Length || !lie[wei].TouPan || !BaoKong.Shili.FangBaoWu(lie[wei], -1, true))
        {
            return;
        }

        lie[wei].TouPan = false;
        ZhuangKouLie[wei]?.SetActive(false);
        if (wei <= 1)
        {
            ShuaTexie(wei, null);
        }

        ShuKong.Shili.SuanZhuangJiacheng();
        ShuKong.Shili.ShuaQuanShu();
    }

    /// <summary>Redraws every worn slot and the figure.</summary>
    public void ShuaZhuangLie()
    {
        var lie = ZhuangLie;
        for (int i = 0; i < ZhuangShu; i++)
        {
            if (lie[i].TouPan)
            {
                ShuaZhuangKou(i);
                continue;
            }

            ZhuangKouLie[i]?.SetActive(false);
            if (i <= 1)
            {
                GaiTexie(i, false);
            }
        }
    }

    /// <summary>Shows worn slot <paramref name="wei"/>: clothing and weapon dress the figure, the others show icon and grade.</summary>
    public void ShuaZhuangKou(int wei)
    {
        var kou = ZhuangKouLie[wei];
        kou?.SetActive(true);
        var w = ZhuangLie[wei];
        ShuKong.Shili.WuYangKu.TryGetValue((int)w.Hao, out var yang);
        if (wei <= 1)
        {
            ShuaTexie(wei, yang);
            return;
        }

        if (kou is null)
        {
            return;
        }

        if (kou.GetComponent<Image>() is { } tu)
        {
            tu.Sprite = QuTu(yang?.TubiaoZhiLie, w.TuWei);
        }

        int g = (int)w.Pin;
        var kuang = kou.ChildCount > 0 ? kou.GetChild(0) : null;
        var biao = kou.ChildCount > 1 ? kou.GetChild(1) : null;
        if (g <= 0)
        {
            kuang?.SetActive(false);
            biao?.SetActive(false);
            return;
        }

        kuang?.SetActive(true);
        if (kuang?.GetComponent<Image>() is { } k)
        {
            k.Color = GongshiKu.QuPinYanse(g);
        }

        biao?.SetActive(g == 12);
    }

    /// <summary>
    /// Dresses the figure from worn slot <paramref name="wei"/> (0 clothing, any other the weapon) with
    /// template <paramref name="yang"/>, or with the defaults when there is none.
    /// </summary>
    public void ShuaTexie(int wei, WuYangChu? yang)
    {
        Sprite? tu;
        if (yang is not null)
        {
            int tuWei = ZhuangLie[wei].TuWei;
            var kou = ZhuangKouLie[wei];
            if (kou is not null && kou.ChildCount > 0)
            {
                var zi = kou.GetChild(0);
                if (zi.GetComponent<Image>() is { } ziTu)
                {
                    ziTu.Sprite = QuTu(yang.TubiaoZhiLie, tuWei);
                }

                zi.SetActive(false);
            }

            tu = QuTu(yang.TutexieZhiLie, tuWei);
        }
        else
        {
            tu = wei == 0 ? Moren(ShuKong.Shili.ShuJu.XingbiePan ? 1 : 0) : Moren(2);
        }

        int qi = wei == 0 ? 0 : TexieCeng;
        for (int i = qi; i < qi + TexieCeng; i++)
        {
            if (TexieTuLie[i] is { } ceng)
            {
                ceng.Sprite = tu;

                // An empty hand has no layer to show: its float and swing then rest too.
                if (wei != 0)
                {
                    ceng.Node.SetActive(yang is not null);
                }
            }
        }
    }

    /// <summary>Shows the picture of what slot <paramref name="wei"/> wears on the figure, or the defaults when <paramref name="xian"/> is false.</summary>
    public void GaiTexie(int wei, bool xian)
    {
        WuYangChu? yang = null;
        if (xian)
        {
            ShuKong.Shili.WuYangKu.TryGetValue((int)ZhuangLie[wei].Hao, out yang);
        }

        ShuaTexie(wei, yang);
    }

    /// <summary>After a change of gender: an undressed figure takes the body of the new gender.</summary>
    public void GenXingbie()
    {
        if (YiChushihuaPan && !ZhuangLie[0].TouPan)
        {
            ShuaTexie(0, null);
        }
    }

    private Sprite? Moren(int i) => MorenTuLie[i] ?? PictureGenerator.SpriteFor(MorenJianLie[i]);

    private static Sprite? QuTu(string[]? lie, int wei) =>
        lie is null || lie.Length == 0 ? null : PictureGenerator.SpriteFor(lie[Math.Clamp(wei, 0, lie.Length - 1)]);

    /// <summary>The next wear of a paired item (rings, bracelets) replaces the second slot of the pair.</summary>
    public bool JiaotiPan;
}
