using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The game screen: the hero panel, the six main pages behind one page flip, the quick bar and the
/// page bar. It starts shrunk to nothing; the start of play grows it in.
/// </summary>
public static class YouxiJiemian
{
    /// <summary>Titles of the main pages, by page number; page 5 is the settings page.</summary>
    public static readonly string[] YeMingLie = ["江湖", "人物", "武学", "宠物", "收藏", "设置"];

    /// <summary>The main page that holds the bag.</summary>
    public const int BaoYe = 1;

    /// <summary>The skill page's number.</summary>
    public const int WuxueYeHao = 2;

    /// <summary>The pet page.</summary>
    public const int ChongYeHao = 3;

    /// <summary>Height of the page bar, and the strip kept free under it for the error band.</summary>
    public const float LanGao = 150f, DiLiu = CuowuLanTe.HangGao + (2f * CuowuLanTe.BianJu);

    /// <summary>Height of the quick bar and the gaps around it.</summary>
    public const float KuaijieGao = 64f, Jianju = 8f;

    /// <summary>The page frame: under the hero panel, down to the quick bar.</summary>
    public const float YeX = 20f, YeY = 508f, YeW = 1040f, YeH = 1920f - DiLiu - LanGao - Jianju - KuaijieGao - Jianju - YeY;

    /// <summary>Builds the screen under <paramref name="fu"/>; returns its root (the rectangle that grows in at start).</summary>
    public static Node Zuo(Node fu, ShuKong shu, JianKong jian)
    {
        var jiemian = Fill("YouxiJiemian", fu);
        Solid(jiemian, Beijing, true);
        float s = KaiyouTe.BuSuofang(KaiyouTe.ZuihouBu);
        jiemian.Rect.LocalScale = new Vector3(s, s, 0f);

        var xingbie = jiemian.AddComponent<XingbieTe>();
        shu.MianbanYin = YingxiongMianban.Zuo(jiemian, 20f, 16f, shu, xingbie);

        var yeKuang = Mianban("YeKuang", jiemian, YeX, YeY, YeW, YeH);
        CentrePivot(yeKuang);
        var fanzhuan = yeKuang.AddComponent<HuanYeFanzhuanTe>();
        fanzhuan.Mubiao = yeKuang;
        for (int i = 0; i < YeMingLie.Length; i++)
        {
            var ye = Box("Ye" + i, yeKuang, 0f, 0f, YeW, YeH);
            if (i == ShuKong.ShezhiYe)
            {
                shu.ShezhiYin = ShezhiYe.Zuo(ye, YeW, shu, jian);
            }
            else if (i == 0)
            {
                World.DiKong.Shili.JiemianYin = JianghuYe.Zuo(ye, YeW, YeH, World.DiKong.Shili, jian);
                Combat.ZhanKong.Shili.JiemianYin = ZhandouJiemian.Zuo(ye, Combat.ZhanKong.Shili, jian, xingbie);
                JianghuYe.ZuoDidianShang(ye, 34f, JianghuYe.YeY + 16f, World.DiKong.Shili.JiemianYin);
            }
            else if (i == BaoYe)
            {
                Label("Biaoti", ye, YeMingLie[i], 0f, 14f, YeW, 64f, 54, Jin, TextAlignment.MiddleCenter).Bold = true;
                Rule("Xian", ye, 60f, 90f, YeW - 120f, Jin.WithAlpha(0.4f));
                Items.BaoKong.Shili.JiemianYin = BaoJiemian.Zuo(ye, (YeW - Items.BaoJiemianYin.Kuan) / 2f, YeH - Items.BaoJiemianYin.Gao - 16f, Items.BaoKong.Shili, jian);
                Items.ZhuangKong.Shili.JiemianYin = ZhuangbeiMianban.Zuo(ye, 0f, 98f, Items.ZhuangKong.Shili, jian, xingbie);
            }
            else if (i == WuxueYeHao)
            {
                Combat.JiKong.Shili.JiemianYin = WuxueYe.Zuo(ye, YeW, YeH, Combat.JiKong.Shili, jian);
            }
            else if (i == ChongJiemian.ShoucangYe)
            {
                ShoucangJiemian.Zuo(ye, YeW, Items.ZhuangKong.Shili);
            }
            else if (i == ChongYeHao)
            {
                Combat.ChongKong.Shili.JiemianYin = ChongJiemian.Zuo(ye, YeW, YeH, Combat.ChongKong.Shili, jian);
            }
            else
            {
                // A faint seal of the page's first character fills the page until its content arrives.
                Label("Yin", ye, YeMingLie[i][..1], 0f, 110f, YeW, 760f, 520, Jin.WithAlpha(0.05f), TextAlignment.MiddleCenter);
                Label("Biaoti", ye, YeMingLie[i], 0f, 14f, YeW, 64f, 54, Jin, TextAlignment.MiddleCenter).Bold = true;
                Rule("Xian", ye, 60f, 90f, YeW - 120f, Jin.WithAlpha(0.4f));
            }

            ye.SetActive(i == shu.DangqianYe);
            fanzhuan.YeLie.Add(ye);
        }

        shu.YeFanzhuan = fanzhuan;

        var kuaijie = Mianban("GongnengXianWu", jiemian, 20f, YeY + YeH + Jianju, 1040f, KuaijieGao, KuangYang.Ka);
        Label("Biao", kuaijie, "快捷", 24f, 0f, 100f, 64f, 32, Jin);
        Anniu("ShuXi", kuaijie, "说明", 264f, 8f, 180f, 48f, KuangYang.Anniu, jian.Dian(nameof(JianKong.KaiShuXi), true), 30);
        Anniu("Tishi", kuaijie, "提示", 452f, 8f, 180f, 48f, KuangYang.Anniu, jian.Dian(nameof(JianKong.KaiTishi)), 30);
        Anniu("Shezhi", kuaijie, "设置", 640f, 8f, 180f, 48f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiShezhiYe), ShuKong.ShezhiYe), 30);
        Anniu("Shipin", kuaijie, "激励视频", 836f, 8f, 180f, 48f, KuangYang.Anniu, jian.Dian(nameof(JianKong.KaiJihuo)), 30);
        shu.GongnengXianWu = kuaijie;

        var lan = Mianban("YeLan", jiemian, 0f, 1920f - DiLiu - LanGao, 1080f, LanGao, KuangYang.YeLan);
        var lanTe = lan.AddComponent<YeLanTe>();
        float ge = 1080f / YeMingLie.Length;
        for (int i = 0; i < YeMingLie.Length; i++)
        {
            int wei = i;
            var anniu = Anniu("Ye" + i, lan, YeMingLie[i], (i * ge) + 8f, 16f, ge - 16f, LanGao - 32f, KuangYang.Anniu, jian.Dian(nameof(JianKong.GaiShezhiYe), wei), 44);
            lanTe.KuangLie.Add((Image)anniu.TargetGraphic!);
        }

        return jiemian;
    }
}
