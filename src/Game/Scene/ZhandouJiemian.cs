using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Combat;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The fight view of the world page: the target's HP bar, the hero on the left with the weapon, the
/// seven monster slots on the right (two rows of three, the single opponent in the middle), the
/// mode buttons and the capture energy. Shown while a fight runs, inside the location view.
/// </summary>
public static class ZhandouJiemian
{
    /// <summary>Where the view sits on the world page, and its size.</summary>
    public const float X = 20f, Y = 372f, Kuan = 1000f, Gao = 600f;

    /// <summary>Size of a slot of the location's monsters and of the single opponent.</summary>
    public const float WeiChi = 190f, DanChi = 250f;

    /// <summary>Rest centres of the seven slots, from the view's top-left corner.</summary>
    public static readonly Vector2[] WeiZhongLie =
    [
        new(480f, 250f), new(680f, 250f), new(880f, 250f),
        new(430f, 420f), new(630f, 420f), new(830f, 420f),
        new(660f, 350f),
    ];

    /// <summary>Labels of the three mode buttons: attack, capture, hold.</summary>
    public static readonly string[] NengMingLie = ["攻击", "捕捉", "停手"];

    /// <summary>Top of the ground, and top and height of the row of mode buttons at the view's foot.</summary>
    public const float DiY = 320f, NengY = 520f, NengGao = 68f;

    /// <summary>Room the button row leaves free at its right end, for a button of the view the fight stands in.</summary>
    public const float NengLiuKuan = 164f;

    /// <summary>Width of the frame's border around the sky and the ground.</summary>
    public const float Bian = 12f;

    /// <summary>Travel of the hero's idle weapon swing per step.</summary>
    public const float HuiwuDanwei = 0.6f;

    /// <summary>How far the HP bar slides.</summary>
    public const float HuaDao = 100f;

    /// <summary>Widest random side step of a result text, and half the width of a two-character result ("闪避") at its size.</summary>
    public const float TexiaoPian = 70f, TexiaoBanKuan = 84f;

    /// <summary>Where a result text over a figure centred at <paramref name="x"/> starts, so that a two-character result stays inside the frame.</summary>
    public static float TexiaoX(float x) => Math.Clamp(x, Bian + TexiaoPian + TexiaoBanKuan, Kuan - Bian - TexiaoPian - TexiaoBanKuan);

    private static readonly Color DiSe = Color.FromBytes(0x3A, 0x33, 0x28), TianSe = Color.FromBytes(0x22, 0x24, 0x33);

    /// <summary>Builds the view under the world page <paramref name="ye"/>; its slots and buttons go through <paramref name="jian"/>.</summary>
    public static ZhandouJiemianYin Zuo(Node ye, ZhanKong zhan, JianKong jian, XingbieTe xingbie)
    {
        ArgumentNullException.ThrowIfNull(zhan);
        ArgumentNullException.ThrowIfNull(jian);
        ArgumentNullException.ThrowIfNull(xingbie);
        var yin = new ZhandouJiemianYin();
        // Inside a location view the fight sits in the middle of the location's picture.
        var kuang = ye.FindDeep(JianghuYe.ZhandouFuMing) is { } fu
            ? Mianban("ZhandouKuang", fu, (fu.Rect.SizeDelta.X - Kuan) / 2f, (fu.Rect.SizeDelta.Y - Gao) / 2f, Kuan, Gao, KuangYang.Ka)
            : Mianban("ZhandouKuang", ye, X, Y, Kuan, Gao, KuangYang.Ka);
        // A monster dropping into its slot, and the HP bar resting above the view, show only inside
        // the frame's border: they come in from behind it.
        kuang.AddComponent<RectMask>().Padding = Bian;
        Solid(Box("Tian", kuang, Bian, Bian, Kuan - (2f * Bian), DiY - Bian), TianSe);
        Solid(Box("Di", kuang, Bian, DiY, Kuan - (2f * Bian), NengY - 8f - DiY), DiSe);
        Rule("DiXian", kuang, Bian, DiY, Kuan - (2f * Bian), Jin.WithAlpha(0.35f));

        ZuoJuese(kuang, yin, xingbie);
        for (int i = 0; i < ZhanKong.WeiShu; i++)
        {
            ZuoWei(kuang, yin, jian, i);
        }

        ZuoXueTiao(kuang, yin);
        ZuoMoban(kuang, yin);
        ZuoNeng(kuang, yin, zhan, jian);
        ZuoSiwang(kuang, yin);
        yin.ZhanKuang = kuang;
        kuang.SetActive(false);
        return yin;
    }

    // An aura: a flip-book of the aura frames behind a figure, tinted, taking no clicks.
    private static T Guang<T>(Node guang, Color se)
        where T : ZhenDongHuaUI, new()
    {
        var tu = guang.AddComponent<Image>();
        tu.RaycastTarget = false;
        tu.Color = se;
        var dong = guang.AddComponent<T>();
        dong.Tu = tu;
        dong.ZhenLie = Zhen(ChangjingTuKu.ZhenDongHuaLie);
        tu.Sprite = dong.ZhenLie[0];
        return dong;
    }

    private static void ZuoJuese(Node kuang, ZhandouJiemianYin yin, XingbieTe xingbie)
    {
        // The hero's aura loops behind the figure while the fight is shown.
        Guang<ZhenDongHuaUI>(Box("JueseGuang", kuang, 40f, 336f, 240f, 180f), Color.FromBytes(0xFF, 0xE6, 0xA0).WithAlpha(0.55f));

        var ren = Box("Juese", kuang, 60f, 196f, 200f, 300f);
        xingbie.JiaRen(ren);
        var huxi = ren.AddComponent<HuxiTe>();
        foreach (string ceng in new[] { "Ren", "Yi" })
        {
            if (ren.Find(ceng) is { } c)
            {
                c.Rect.Pivot = FigurePainter.SolePivot;
            }
        }

        huxi.KuangLie[0] = ren.Find("Ren")?.Rect;
        huxi.KuangLie[1] = ren.Find("Yi")?.Rect;
        if (ren.Find("Wuqi") is { } wuqiCeng)
        {
            wuqiCeng.Rect.Pivot = FigurePainter.HandPivot;
            var hui = wuqiCeng.AddComponent<WuqiTe>();
            hui.WuqiKuang = wuqiCeng.Rect;
            hui.Pianyi = wuqiCeng.Rect.AnchoredPosition;
            hui.YuanSuofang = Vector2.One;
            hui.Danwei = HuiwuDanwei;
            hui.DakaiPan = true;
            if (World.DiKong.ShiliHuoKong?.DiJuese is { } juese)
            {
                juese.Wuqi = hui;
            }
        }

        var wuqi = Box("Wuqi", kuang, 200f, 276f, 110f, 110f);
        CentrePivot(wuqi);
        huxi.KuangLie[2] = wuqi.Rect;
        var te = Fill("TeKuang", wuqi);
        var tu = te.AddComponent<Image>();
        tu.Sprite = PictureGenerator.SpriteFor("item/sword/0");
        tu.RaycastTarget = false;
        te.Rect.LocalEulerAngles = new Vector3(0f, 0f, -45f);
        var gongji = wuqi.AddComponent<WuqiGongjiTe>();
        gongji.TeKuang = te.Rect;

        // The trail of a stroke: six fading blades fanned behind the weapon, put away with it.
        for (int i = 0; i < WuqiGongjiTe.BujianShu; i++)
        {
            var bu = Fill("Bujian" + i, te);
            var buTu = bu.AddComponent<Image>();
            buTu.Sprite = tu.Sprite;
            buTu.RaycastTarget = false;
            buTu.Color = Color.White.WithAlpha(0.5f - (0.07f * i));
            bu.Rect.LocalEulerAngles = new Vector3(0f, 0f, 12f * (i + 1));
            bu.SetActive(false);
            gongji.BujianLie[i] = bu.Rect;
        }

        yin.GongjiTe = gongji;
        var texiao = Box("JueseTexiao", kuang, TexiaoX(160f), 326f, 0f, 0f);
        yin.JueseTexiaoWei = texiao;
    }

    private static Sprite[] Zhen(IReadOnlyList<string> jian)
    {
        var zhen = new Sprite[jian.Count];
        for (int i = 0; i < zhen.Length; i++)
        {
            zhen[i] = PictureGenerator.SpriteFor(jian[i]);
        }

        return zhen;
    }

    private static void ZuoWei(Node kuang, ZhandouJiemianYin yin, JianKong jian, int i)
    {
        float chi = i == ZhanKong.DanWei ? DanChi : WeiChi;
        var z = WeiZhongLie[i];
        var wei = Box("GuaiWei" + i, kuang, z.X - (chi / 2f), z.Y - (chi / 2f), chi, chi);
        CentrePivot(wei);
        Solid(wei, Color.White.WithAlpha(0f), true);
        var anniu = wei.AddComponent<Button>();
        int n = i;
        jian.Bang(anniu, nameof(JianKong.GaiGongjiMu), n);

        var mubiao = Fill("Mubiao", wei);
        if (i == ZhanKong.DanWei)
        {
            // The single opponent stands in an aura of its own, looping while the slot is shown.
            Guang<GuaiWuZhenDongHuaUI>(Box("Guang", mubiao, -chi * 0.1f, chi * 0.45f, chi * 1.2f, chi * 0.7f), Color.FromBytes(0xFF, 0x70, 0x50).WithAlpha(0.6f)).DakaiPan = true;
        }

        var dong = Fill("Dong", mubiao);
        var shou = Fill("Shou", dong);
        var tuJiedian = Fill("Tu", shou);
        tuJiedian.Rect.Pivot = new Vector2(0.5f, 0f);
        var tu = tuJiedian.AddComponent<Image>();
        tu.RaycastTarget = false;
        tu.PreserveAspect = true;

        var chu = wei.AddComponent<GuaiChuchangTe>();
        chu.Mubiao = mubiao.Rect;
        chu.DongKuang = dong.Rect;
        chu.TuKuang = tuJiedian.Rect;
        var shoushang = wei.AddComponent<GuaiShoushangTe>();
        shoushang.GuaiTu = tu;
        shoushang.ShouKuang = shou.Rect;

        // Under the pointer and pressed the monster darkens, as a button's frame does; the one the
        // player picks blushes for a moment.
        anniu.TargetGraphic = tu;
        var xuan = wei.AddComponent<GuaiWuDongHuaUI>();
        xuan.Tu[1] = tu;
        anniu.OnClick.AddListener(xuan.Hong);

        var bianyi = Label("Bianyi", wei, "", 0f, -44f, chi, 44f, 30, Mi, TextAlignment.MiddleCenter);
        bianyi.RaycastTarget = false;
        var texiao = Box("Texiao", wei, (chi / 2f) + (TexiaoX(z.X) - z.X), chi / 2f, 0f, 0f);

        yin.GuaiWeiLie[i] = wei;
        yin.ChuchangLie[i] = chu;
        yin.ShoushangLie[i] = shoushang;
        yin.GuaiTuLie[i] = tu;
        yin.BianyiWenLie[i] = bianyi;
        yin.GuaiTexiaoWeiLie[i] = texiao;
        wei.SetActive(false);
    }

    private static void ZuoXueTiao(Node kuang, ZhandouJiemianYin yin)
    {
        // The bar rests above the view and slides down into it by HuaDao units.
        var rong = Box("GuaiXue", kuang, 24f, 24f - HuaDao, Kuan - 48f, 92f);
        var mian = Mianban("Mian", rong, 0f, 0f, Kuan - 48f, 92f, KuangYang.Mianban);
        var te = rong.AddComponent<ZhanGuaiXueTe>();
        te.Mubiao = mian.Rect;
        te.HuaJuli = -HuaDao / Core.GongshiKu.HuanDongLie[20];
        te.MingWen = Label("Ming", mian, "", 24f, 6f, Kuan - 96f, 44f, 34, Mi, TextAlignment.MiddleCenter);
        var cao = Box("Cao", mian, 24f, 54f, Kuan - 96f, 26f);
        Solid(cao, Color.FromBytes(0x14, 0x10, 0x12));
        var tiao = Solid(Fill("Tiao", cao), Hong);
        tiao.FillMethod = FillMethod.Horizontal;
        tiao.FillAmount = 0f;
        te.XueTiao = tiao;
        yin.GuaiXueTe = te;
    }

    private static void ZuoMoban(Node kuang, ZhandouJiemianYin yin)
    {
        var moban = Box("Moban", kuang, 0f, 0f, 0f, 0f);
        moban.SetActive(false);
        yin.PugongMoban = ZuoPugong(moban, "Pugong", Color.FromBytes(0xFF, 0xF4, 0xD0), 1.6f);
        yin.GuaiPugongMoban = ZuoPugong(moban, "GuaiPugong", Color.FromBytes(0xFF, 0x9A, 0x50), 1.6f);

        var hao = Box("Diaoxue", moban, 0f, 0f, 360f, 200f);
        CentrePivot(hao);
        hao.Rect.AnchoredPosition = Vector2.Zero;
        var wen = FillLabel("Wen", hao, "", 60, Mi);
        wen.RaycastTarget = false;
        wen.Bold = true;
        wen.Wrap = false;
        var d = hao.AddComponent<DiaoxueTe>();
        d.Mubiao = hao.Rect;
        d.Wenzi = wen;
        yin.DiaoxueMoban = d;

        var biao = Box("Biaoji", moban, 0f, 0f, 120f, 120f);
        CentrePivot(biao);
        var biaoTu = biao.AddComponent<Image>();
        biaoTu.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.MubiaoBiao);
        biaoTu.RaycastTarget = false;
        biaoTu.Color = Color.White.WithAlpha(0.85f);
        var tubiao = Box("Tubiao", biao, 36f, -50f, 48f, 48f);
        CentrePivot(tubiao);
        tubiao.AddComponent<ZiZhuan>().Kuang = tubiao.Rect;
        var ling = biao.AddComponent<DiDongLingTe>();
        ling.Mubiao = biao.Rect;
        for (int i = 0; i < 3; i++)
        {
            var t = Fill("Tubiao" + i, tubiao).AddComponent<Image>();
            t.Sprite = PictureGenerator.SpriteFor(ChangjingTuKu.BiaojiTubiaoLie[i]);
            t.RaycastTarget = false;
            t.Node.SetActive(false);
            ling.TubiaoLie[i] = t.Node;
        }

        yin.BiaojiMoban = biao;
    }

    private static PugongTe ZuoPugong(Node fu, string ming, Color se, float daxiao)
    {
        var node = Box(ming, fu, 0f, 0f, 60f, 60f);
        CentrePivot(node);
        node.Rect.AnchoredPosition = Vector2.Zero;
        node.Rect.LocalScale = new Vector3(daxiao, daxiao, 1f);
        var tu = node.AddComponent<Image>();
        tu.RaycastTarget = false;
        tu.Color = se;
        var zhen = new Sprite[ChangjingTuKu.PugongZhenLie.Count];
        for (int i = 0; i < zhen.Length; i++)
        {
            zhen[i] = PictureGenerator.SpriteFor(ChangjingTuKu.PugongZhenLie[i]);
        }

        tu.Sprite = zhen[0];
        var p = node.AddComponent<PugongTe>();
        p.Tu = tu;
        p.ZhenLie = zhen;
        p.Mubiao = node.Rect;
        p.Zhenlv = 20f;
        return p;
    }

    private static void ZuoNeng(Node kuang, ZhandouJiemianYin yin, ZhanKong zhan, JianKong jian)
    {
        var nengLie = new Button[NengMingLie.Length];
        for (int i = 0; i < NengMingLie.Length; i++)
        {
            int n = i;
            nengLie[i] = Anniu("Neng" + i, kuang, NengMingLie[i], 24f + (i * 172f), NengY, 160f, NengGao, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiGongjiNeng), n), 36);
        }

        XuanLan("NengXuan", kuang, () => zhan.GongjiNeng, nengLie);

        Label("ZhuaBiao", kuang, "契约", 540f, NengY, 80f, NengGao, 32, Hui);
        var cao = Box("ZhuaCao", kuang, 620f, NengY + ((NengGao - 28f) / 2f), Kuan - NengLiuKuan - 12f - 620f, 28f);
        Solid(cao, Color.FromBytes(0x14, 0x10, 0x12));
        var tiao = Solid(Fill("Tiao", cao), Lv);
        tiao.FillMethod = FillMethod.Horizontal;
        tiao.FillAmount = 1f;
        yin.ZhuaNengTiao = tiao;
    }

    // The death panel over the fight: the hero lies wounded until the location is left.
    private static void ZuoSiwang(Node kuang, ZhandouJiemianYin yin)
    {
        var kou = Mianban("SiwangKou", kuang, 200f, 150f, 600f, 260f, KuangYang.Mianban);
        Solid(Box("Di", kou, 12f, 12f, 576f, 236f), Color.FromBytes(0x2A, 0x0E, 0x0E).WithAlpha(0.9f));
        Label("Biaoti", kou, "身受重伤", 0f, 40f, 600f, 90f, 64, Hong, TextAlignment.MiddleCenter).Bold = true;
        Label("Shuoming", kou, "离开此地方可疗伤复原", 0f, 150f, 600f, 60f, 34, Mi, TextAlignment.MiddleCenter);
        kou.SetActive(false);
        yin.SiwangKou = kou;
    }
}
