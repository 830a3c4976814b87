using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer;

/// <summary>
/// <c>--show WHAT</c>, for screenshots of screens no page reaches yet: "item" (a weapon in the bag
/// compared with the one worn), "skill" (a learned skill), "skills" and "loadout" (the skill page with
/// sample skills, the bar over its learned list or over its ultimate arts), "toast" (toasts in several slots),
/// "explain" (the information panel with an explanation open), "hint" (the hint panel), "equip" and "cellar" (sample worn pieces, food and drink on the equipment screen, on its worn slots or its cellars), "monsters" (the monster tab over sample monsters, with the statistics card of a sample place), "bag" (a full
/// first bag page of sample items, sorted), "offer" (the stat-bonus offer of an arena kill, not taken), "explore" (the exploration bar with its toast), "enter" (exploring the hero's tile: the
/// avatar's enter zoom), "leave" and "revive" (entering, then leaving, or dying, which leaves and revives),
/// "zoom" (entering and leaving over and over), "bookmarks" (the bookmark panel over sample bookmarks), "pets" (the pet page over sample pets), "collection" (the collection page over sample weapons and armour), "ground" (the ground page over sample items),
/// "fight" (a training fight, the hero dressed as in "equip"), "death" (a fight the hero loses, for the death panel) or "walk" (the hero
/// walks toward the map's far corner, over ground he has not seen, as the direction buttons walk him). Sample items are put into the player
/// record only for the moment the popup is filled and taken out again at once, so no save ever holds them.
/// </summary>
internal static class ShowScript
{
    public static IEnumerator Run(string what)
    {
        var xi = XiKong.Shili;
        var shu = ShuKong.Shili;
        var ku = shu.WuYangKu;
        switch (what)
        {
            case "item":
                Borrow(shu.ShuJu.BaoWuLie, 0, Sample(ku[11003], 12, 4), () => Borrow(shu.ShuJu.ZhuangLie, 1, Sample(ku[11001], 6, 2), () => xi.KaiBaoWuXi(0)));
                break;
            case "skill":
                Borrow(shu.ShuJu.JiLie, 5, Sample(ku[21001], 9, 3), () => xi.KaiJiWuXi(5, false));
                break;
            case "skills":
            case "loadout":
                JiYangben(what == "loadout");
                break;
            case "toast":
                xi.XianXiaoxi("<color=#00FF00>离线结算完成</color>", 0, 0.5f);
                xi.XianXiaoxi("<color=#FF0000>能力不足", 3, 0.5f);
                xi.XianXiaoxi("锻造成功：青钢长剑", 4, 0.5f);
                break;
            case "offer":
                Game.Combat.ZhanKong.Shili.KaiJiachengXi(3, 6, 7);
                break;
            case "bag":
                YangBao(shu);
                break;
            case "hint":
                xi.KaiTishiMian();
                break;
            case "equip":
            case "cellar":
                YangZhuang(shu, what == "cellar");
                break;
            case "fight":
            case "death":
                // The hero holds the sample weapon, so its swing shows.
                YangZhuang(shu, false);
                yield return Fight(what == "death");
                break;
            case "walk":
                Game.World.DiKong.Shili.YidongBu(Game.World.DiKong.ZuoJie, Game.World.DiKong.ZuoJie);
                break;
            case "explore":
                // The bar of a tile three eighths explored, drawn without switching exploring on: the
                // flag the bar sets goes off again, so no tick moves the hero's own tile.
                var di = Game.World.DiKong.Shili;
                di.KaiTansuoJian?.SetActive(false);
                di.GaiTansuoTiao(new Game.World.FaxianXi { Jindu = 375 });
                di.TansuoKaiPan = false;
                xi.XianXiaoxi(GongshiKu.RanLv(Game.World.DiKong.XinFaxianWen), Game.World.DiKong.XinFaxianWei, 0.5f);
                break;
            case "enter":
                Game.World.DiKong.Shili.KaiTansuo();
                break;
            case "leave":
            case "revive":
                yield return Likai(what == "revive");
                break;
            case "zoom":
                yield return Zoom();
                break;
            case "monsters":
                yield return Guai();
                break;
            case "people":
            case "functions":
                yield return NpcYangben.Hua(what == "people");
                break;
            case "bookmarks":
                Jilu();
                break;
            case "ground":
                yield return Dimian();
                break;
            case "pets":
                ChongYangben.Hua();
                break;
            case "collection":
                ShoucangYangben.Hua();
                break;
            case "explain":
                xi.KaiShuXiMian(true);
                yield return new WaitSeconds(0.4);
                xi.KaiShuoming(6);
                break;
        }
    }

    // The bookmark panel over sample bookmarks: the hero's own tile, two tiles near it and the last
    // death beside them. They are put into the player record only, never stored.
    private static void Jilu()
    {
        var di = Game.World.DiKong.Shili;
        var lie = ShuKong.Shili.JiluZuo.ZuoLie!;
        int x = (int)di.JueseZuo[0], y = (int)di.JueseZuo[1];
        lie[0] = new Game.Save.ZuoDangChu { X = x, Y = y };
        lie[1] = new Game.Save.ZuoDangChu { X = x + 3, Y = y - 2 };
        lie[4] = new Game.Save.ZuoDangChu { X = x - 1, Y = y + 4 };
        lie[8] = new Game.Save.ZuoDangChu { X = x + 1, Y = y + 1 };
        lie[9] = new Game.Save.ZuoDangChu { X = x, Y = y };
        di.JiluZuoKou?.GetComponent<Game.Ui.DongFangxiangTe>()?.Yunxing(true);
        di.ShuaJiluZuoJian(false);
    }

    // The ground page over sample items of a location slot no tile has: they live in the map cache only.
    private static IEnumerator Dimian()
    {
        var di = Game.World.DiKong.Shili;
        di.KaiTansuo();
        yield return new WaitUntil(() => di.DiJuese is not { KeDongPan: [false, _] });
        var z = new Game.World.ZuoDing { DidianWei = 97 };
        var qu = new Game.World.DimianXi();
        int[] haoLie = [11003, 1001, 13001, 2, 7001, 11001, 20003, 1002, 12001, 2001, 15001, 17001, 4001, 1];
        for (int i = 0; i < 30; i++)
        {
            if (ShuKong.Shili.WuYangKu.TryGetValue(haoLie[i % haoLie.Length], out var t))
            {
                var w = Sample(t, (i * 5) % 13, 2);
                w.Liang = i % 7 == 3 ? 25 : 1;
                w.ShiYou = ShuKong.Shili.ShuJu.ShiYou + 86400;
                w.TouPan = true;
                qu.WuLie[i < 20 ? i : i + 17] = w;
            }
        }

        di.FangDimianXi(z, qu);
        di.XianDidianYe(0);
        yield return new WaitSeconds(0.5);
        di.ShuaDimian(z, null);
    }

    // Enters the hero's location, waits for the view to open, then leaves it: after a death for "revive".
    private static IEnumerator Likai(bool death)
    {
        var di = Game.World.DiKong.Shili;
        di.KaiTansuo();
        yield return new WaitUntil(() => di.DiJuese is not { KeDongPan: [false, _] });
        if (death)
        {
            var shu = ShuKong.Shili;
            shu.GaiXue(-shu.ShuJu.Xue);
        }
        else
        {
            di.GuanTansuo();
        }
    }

    // Enters and leaves the hero's location for ever, for the frame report of the two zooms.
    private static IEnumerator Zoom()
    {
        var di = Game.World.DiKong.Shili;
        while (true)
        {
            di.KaiTansuo();
            yield return new WaitSeconds(1.2);
            di.GuanTansuo();
            yield return new WaitSeconds(1.2);
        }
    }

    // A training fight at a made-up location with nothing left to count, so no kill is ever stored.
    // The monsters are tamed (or, for the death panel, sharpened) against the new hero's stats; in the
    // tamed fight the hero is healed back to full below half his HP, so it goes on as long as it is watched.
    private static IEnumerator Fight(bool death)
    {
        // The fight shows inside the location view: the hero is inside the home location first.
        Game.World.DiKong.Shili.DiJuese?.JinDidian();
        Game.World.DiKong.Shili.KaiTansuoJian?.SetActive(false);
        var zhan = Game.Combat.ZhanKong.Shili;
        zhan.ZhanDidian = new Game.World.DidianXi { LilianPan = true, Dengji = 1, Lei = 1, GuaiKaiLiang = 6, GuaiKaiGailv = 0 };
        zhan.KaiDidianZhan();
        var s = ShuKong.Shili.ShuJu;
        while (true)
        {
            foreach (var g in zhan.GuaiXiLie)
            {
                g.Fangyu = 0;
                g.Shenfa = 0;
                g.Gongji = death ? s.Fangyu + 40 : s.Fangyu + 0.4;
            }

            if (!death && s.Xue < s.XueShangxian / 2)
            {
                ShuKong.Shili.GaiXue(s.XueShangxian - s.Xue);
            }

            yield return null;
        }
    }

    // The monster tab of the discovery page over sample monsters of a location slot no tile has, so the
    // list lives in the map cache only and no save ever sees it; the statistics card is filled for a
    // sample wild place, again each frame, since stat refreshes fill it for the hero's real location.
    private static IEnumerator Guai()
    {
        var di = Game.World.DiKong.Shili;
        while (!GongshiKu.WangluoPan)
        {
            yield return null;
        }

        var z = new Game.World.ZuoDing { DidianWei = 97 };
        var lie = new Game.Combat.DiGuaiXi();
        string[] ming = ["青石坳强盗", "黑风寨喽啰", "断崖山猫", "赤眼野狼", "北山妖狐", "夜行刀客", "古道游魂", "山神庙守卫"];
        double shi = ShuKong.Shili.ShuJu.ShiYou + 86400;
        for (int i = 0; i < ming.Length; i++)
        {
            lie.GuaiDangXiLie.Add(new Game.Combat.GuaiXi { Hao = 51001, Ming = ming[i], Shi = shi, Bianyi = i == 2 ? 1 : i == 5 ? 3 : i == 6 ? 2 : 0 });
        }

        di.FangDiGuaiXi(z, lie);
        di.XianDidianYe(1);
        di.QieDidianYe(1, false);
        di.ShuaGuaiJian(z);
        var d = new Game.World.DidianXi { Ming = "黑风寨", Lei = 110, Dengji = 3, GuaiLiang = 12, GuaiKaiGailv = 60, GuaiKaiLiang = 3 };
        while (true)
        {
            double wei = di.DidianWei;
            di.DidianWei = 1;
            di.XieDidianShu(d);
            di.DidianWei = wei;
            yield return null;
        }
    }

    // Sample worn pieces, food and drink drawn on the equipment screen (the cellars' sub-page for
    // "cellar"); the record holds them only while they are drawn.
    private static void YangZhuang(ShuKong shu, bool jiao)
    {
        var ku = shu.WuYangKu;
        var s = shu.ShuJu;
        Wu[] zhuang = [.. s.ZhuangLie], zhenxiu = [.. s.ZhenxiuLie], jianiang = [.. s.JianiangLie];
        try
        {
            int[] haoLie = [10001, 11001, 12001, 13001, 13002, 15001, 15002, 17001];
            for (int i = 0; i < haoLie.Length; i++)
            {
                s.ZhuangLie[i] = Sample(ku[haoLie[i]], i == 7 ? 12 : (i * 3) % 12, 3);
                s.ZhuangLie[i].TuWei = (i * 5) % 40;
            }

            for (int i = 0; i < 9; i++)
            {
                var w = Sample(ku[i % 2 == 0 ? 1001 : 1002], 0, 1);
                (w.Jingyan, w.JingyanShangxian) = (10 - i, 10);
                s.ZhenxiuLie[i] = w;
                if (i < 5)
                {
                    var y = Sample(ku[2001], 0, 1);
                    (y.Jingyan, y.JingyanShangxian) = (5 - i, 5);
                    s.JianiangLie[i] = y;
                }
            }

            var zk = Game.Items.ZhuangKong.Shili;
            zk.ShuaZhuangLie();
            zk.ShuaYinshiLie();
            if (jiao)
            {
                zk.GaiZhuangYe(1);
            }
        }
        finally
        {
            Array.Copy(zhuang, s.ZhuangLie, zhuang.Length);
            Array.Copy(zhenxiu, s.ZhenxiuLie, zhenxiu.Length);
            Array.Copy(jianiang, s.JianiangLie, jianiang.Length);
        }
    }

    // Forty sample items drawn on the bag page and sorted; the bag holds them only while the page is drawn.
    private static void YangBao(ShuKong shu)
    {
        var ku = shu.WuYangKu;
        var lie = shu.ShuJu.BaoWuLie;
        var kept = (Wu[])lie.Clone();
        int[] haoLie = [11003, 1001, 13001, 2, 7001, 11001, 20003, 1002, 13001, 12001, 2001, 11002, 15001, 17001, 4001, 7002, 20001, 1, 11004, 10001];
        try
        {
            Array.Clear(lie);
            for (int i = 0; i < Game.Items.BaoKong.YeLiang; i++)
            {
                int hao = haoLie[i % haoLie.Length];
                if (!ku.TryGetValue(hao, out var t))
                {
                    continue;
                }

                var w = Sample(t, i % 13, (i * 7) % 10);
                w.Liang = hao switch { 1 => 12, 2 => 123456, _ => 1 };
                w.SuoPan = i == 5;
                lie[i] = w;
            }

            var bao = Game.Items.BaoKong.Shili;
            bao.BaoYe = 0;
            bao.ZhengliBaoYe();
        }
        finally
        {
            Array.Copy(kept, lie, lie.Length);
        }
    }

    // Draws the skill page from sample skills, loadouts and realms, then puts the record back at once: the
    // page keeps what it drew until the next change, and no save sees the samples.
    private static void JiYangben(bool shangPan)
    {
        var shu = ShuKong.Shili;
        var s = shu.ShuJu;
        var ji = Game.Combat.JiKong.Shili;
        Wu[] jiLie = [.. s.JiLie];
        int[] shang = [.. s.JiShangLie];
        double[] jingyan = [.. s.JingjieJingyan], jingjie = [.. s.JingjieLie], xiaolv = [.. s.XiulianXiaolvLie];
        (double dengji, double yisu) = (s.Dengji, s.Yisu);
        try
        {
            var ku = shu.WuYangKu;
            (int Hao, double Mingjin, double Anjin, double Shixue, double Shanji, double Gailv)[] yang =
            [
                (20001, 0.35, 0, 0, 0, 0.12), (20002, 0.2, 0, 0, 0, 0.08), (20003, 0.5, 0, 0, 0, 0.05),
                (21001, 0, 0, 0, 0.25, 0.1), (21002, 0, 0, 0, 0.4, 0.06),
                (22001, 0, 0, 0.3, 0, 0.09), (22002, 0, 0, 0.15, 0, 0.15), (22003, 0, 0, 0.6, 0, 0.04),
                (23001, 0, 0.45, 0, 0, 0.07), (23002, 0, 0.3, 0, 0, 0.11),
                (24001, 0.8, 0, 0, 0, 0.05), (24002, 0, 0.5, 0, 0, 0.05),
            ];
            int[] wei = [0, 1, 2, 5, 6, 10, 11, 12, 15, 16, 20, 21];
            for (int i = 0; i < yang.Length; i++)
            {
                var t = ku[yang[i].Hao];
                s.JiLie[wei[i]] = new Wu(t)
                {
                    Ming = t.MingQian[i % t.MingQian.Length] + t.MingZhong[0] + t.MingHou[0],
                    Pin = 2 + (i % 9),
                    Dengji = 3 + (i % 4),
                    Mingjin = yang[i].Mingjin,
                    Anjin = yang[i].Anjin,
                    Neiqi = yang[i].Anjin * 40,
                    Shixue = yang[i].Shixue,
                    Shanji = yang[i].Shanji,
                    Jingyan = 3,
                    Gailv = yang[i].Gailv,
                };
            }

            Array.Fill(s.JiShangLie, -1);
            int[] ye0 = [0, 5, 10, 15, 1, 11, 20, 6];
            ye0.CopyTo(s.JiShangLie, 0);
            s.JiShangLie[10] = 2;
            s.JingjieJingyan[0] = 130000;
            s.JingjieJingyan[1] = 96000;
            s.JingjieJingyan[2] = 158000;
            s.JingjieJingyan[3] = 101000;
            ji.ChushihuaKaiju();
            if (shangPan)
            {
                ji.GaiJiYe(0);
            }
        }
        finally
        {
            jiLie.CopyTo(s.JiLie, 0);
            shang.CopyTo(s.JiShangLie, 0);
            jingyan.CopyTo(s.JingjieJingyan, 0);
            jingjie.CopyTo(s.JingjieLie, 0);
            xiaolv.CopyTo(s.XiulianXiaolvLie, 0);
            (s.Dengji, s.Yisu) = (dengji, yisu);
            ji.SuanJiShangGailv(0);
            ji.SuanJiShangGailv(1);
        }
    }

    private static Wu Sample(WuYangChu t, int pin, int dengji)
    {
        var w = new Wu(t) { Pin = pin, Dengji = dengji, XuShu = dengji, XuWei = 1 };
        w.Gongji *= 1 + (pin * 0.4);
        w.Jiqiao += pin * 3;
        w.Gongsu = pin / 3;
        return w;
    }

    private static void Borrow(Wu[] slots, int slot, Wu sample, Action open)
    {
        Wu kept = slots[slot];
        slots[slot] = sample;
        try
        {
            open();
        }
        finally
        {
            slots[slot] = kept;
        }
    }
}
