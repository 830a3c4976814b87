using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

// Drawing the pet page: the row of six slots, the battle pair and the detail card of the shown pet.
public sealed partial class ChongKong
{
    /// <summary>The tint of an inner-core bar that is not full yet.</summary>
    public static readonly Color NeidanWeiManSe = new(0.85f, 0.85f, 0.85f, 1f);

    /// <summary>The pet page's views, handed over by the page.</summary>
    public ChongJiemianYin JiemianYin = new();

    /// <summary>The pet page; its food runs out under open popups only while it is shown.</summary>
    public Node? ChongKou => JiemianYin.Ye;

    /// <summary>The detail area, hidden while the shown slot is empty.</summary>
    public Node? ChongXiMian => JiemianYin.XiMian;

    public Image? ChongTu => JiemianYin.ChongTu;
    public Text? MingWen => JiemianYin.MingWen;
    public Text? PinWen => JiemianYin.PinWen;
    public Text? XueWen => JiemianYin.XueWen;
    public Text? GongjiWen => JiemianYin.GongjiWen;
    public Text? FangyuWen => JiemianYin.FangyuWen;
    public Text? JiqiaoWen => JiemianYin.JiqiaoWen;
    public Text? ShenfaWen => JiemianYin.ShenfaWen;
    public Text? GangqiWen => JiemianYin.GangqiWen;
    public Text? NeiqiWen => JiemianYin.NeiqiWen;
    public Text? XishuWen => JiemianYin.XishuWen;
    public Text? BianyiWen => JiemianYin.BianyiWen;

    /// <summary>The stage bar's fill.</summary>
    public Image? JiejiTiao => JiemianYin.JiejiTiao;

    /// <summary>The inner-core bar's fill.</summary>
    public Image? NeidanTu => JiemianYin.NeidanTu;

    /// <summary>The inner-core bar's five sprites by grade band: below 1, 4, 7, 10, and from 10 on.</summary>
    public Sprite?[] NeidanTuLie => JiemianYin.NeidanTuLie;

    /// <summary>The page flip of the pet pages.</summary>
    public FanzhuanTe? ChongFanzhuan => JiemianYin.Fanzhuan;

    /// <summary>The detail card's picture, dragged onto the pet row to move the pet.</summary>
    public ChongWuTuoTe? ChongKa => JiemianYin.Ka;

    /// <summary>Mark of a full core of grade 12.</summary>
    public Node? NeidanManTu => JiemianYin.NeidanManTu;

    public Image?[] ShiwuTuLie => JiemianYin.ShiwuTuLie;
    public Node?[] ShiwuKouLie => JiemianYin.ShiwuKouLie;

    /// <summary>Per pet slot: picture, name line, in-battle mark and the frame of the shown slot.</summary>
    public Image?[] WeiTuLie => JiemianYin.WeiTuLie;
    public Text?[] WeiMingLie => JiemianYin.WeiMingLie;
    public Node?[] WeiShangLie => JiemianYin.WeiShangLie;
    public Node?[] WeiXuanLie => JiemianYin.WeiXuanLie;

    /// <summary>Per battle slot: the name of the pet in it.</summary>
    public Text?[] ShangMingLie => JiemianYin.ShangMingLie;

    /// <summary>Shows pet page <paramref name="n"/> with the page flip, which redraws the card while it stands edge-on; the same page again only with <paramref name="qiangzhi"/>.</summary>
    public void GaiChongYe(int n, bool qiangzhi)
    {
        if (ChongFanzhuan is not { } fan)
        {
            if (n != DangChongWei || qiangzhi)
            {
                ShuaChongXi(n, true, false);
            }

            return;
        }

        if (n != fan.DangYe || qiangzhi)
        {
            fan.DangYe = n;
            fan.KaiDongHua();
        }
    }

    /// <summary>Draws the detail card of pet <paramref name="n"/> (-1: the shown pet), with the battle part when asked.</summary>
    public void ShuaChongXi(int n, bool zhan, bool wanjia)
    {
        var shu = ShuKong.Shili;
        if (n >= 0)
        {
            DangChongWei = n;
            ChongFanzhuan?.DangYe = n;
        }

        ShuaChongLie();
        var c = shu.ShuJu.ChongLie[DangChongWei];
        if (!c.TouPan)
        {
            ChongXiMian?.SetActive(false);
            SheCanzhan(CanzhanZi);
            return;
        }

        SuanShuxing(DangChongWei, wanjia);
        c = shu.ShuJu.ChongLie[DangChongWei];
        float[] st = GongshiKu.QuChongJieji((int)c.Jieji);
        MingWen?.Content = c.Ming + "·" + GongshiKu.ChongJiejiMingLie[(int)st[0]];
        PinWen?.Content = Zheng(c.Dengji + st[1]) + "品";
        ChongTu?.Sprite = ChongSprite(c);
        JiejiTiao?.FillAmount = st[0] < 6f ? st[0] % 1f : (float)((c.Dengji + st[1]) % 1d);
        XueWen?.Content = Zheng(c.Xue);
        GongjiWen?.Content = Zheng(c.Gongji);
        FangyuWen?.Content = Zheng(c.Fangyu);
        JiqiaoWen?.Content = Zheng(c.Jiqiao);
        ShenfaWen?.Content = Zheng(c.Shenfa);
        GangqiWen?.Content = Zheng(c.Gangqi);
        NeiqiWen?.Content = Zheng(c.Neiqi);
        HuaNeidan(c, st[0]);
        int b = Math.Clamp((int)c.Bianyi, 0, GongshiKu.ChongBianyiMingLie.Length - 1);
        BianyiWen?.Content = GongshiKu.ChongBianyiMingLie[b];
        double v = (Math.Truncate((((int)c.Bianyi / 1.5d) + GongshiKu.QuPinXishu((float)c.Pin)) / 6d * 1000d) / 1000d) + 1d;
        XishuWen?.Content = v.ToString(CultureInfo.InvariantCulture);
        ChongXiMian?.SetActive(true);
        ShuaShiwuKou(-1);

        if (zhan)
        {
            int i = Array.IndexOf(shu.ShuJu.ChongShangLie, DangChongWei);
            SheCanzhan(i >= 0 ? XiuxiZi : CanzhanZi);
            XianShoucang(i < 0 && KeShoucang(DangChongWei));
            ChongShangXian?.GaiShangTeXiao(i >= 0);
            if (i >= 0 && ChongShangXian is { } xian)
            {
                var tu = ChongSprite(c);
                xian.ShangTuLie[i]?.Sprite = tu;
                xian.FuTuLie[i]?.Sprite = tu;
            }

            ShuaShangXian();
        }
    }

    private void HuaNeidan(Chong c, float jie)
    {
        double man = c.NeidanJingyan;
        if (man <= 0d)
        {
            NeidanTu?.FillAmount = 0f;
            NeidanManTu?.SetActive(false);
            return;
        }

        float cap = GongshiKu.SuanNeidanShangxian(jie);
        double bi = man / cap;
        float q = GongshiKu.QuNeidanPin(c.NeidanPin, (float)man);
        if (NeidanTu is { } tu)
        {
            tu.FillAmount = (float)Math.Min(bi, 1d);
            tu.Color = bi >= 1d ? Color.White : NeidanWeiManSe;
            tu.Sprite = NeidanTuLie[NeidanDang(q)];
        }

        NeidanManTu?.SetActive(q >= 12f && bi >= 1d);
    }

    /// <summary>The inner-core grade band of grade <paramref name="q"/>: 0 below 1, 1 below 4, 2 below 7, 3 below 10, else 4.</summary>
    public static int NeidanDang(float q) => q < 1f ? 0 : q < 4f ? 1 : q < 7f ? 2 : q < 10f ? 3 : 4;

    /// <summary>Draws food icon <paramref name="s"/> of the shown pet (-1: all five), scaled by the portions left.</summary>
    public void ShuaShiwuKou(int s)
    {
        if (s < 0)
        {
            for (int i = 0; i < Chong.ShiwuLiang; i++)
            {
                ShuaShiwuKou(i);
            }

            return;
        }

        var c = ShuKong.Shili.ShuJu.ChongLie[DangChongWei];
        var w = c.Shiwu is { } lie ? lie[s] : default;
        bool you = c.TouPan && w.TouPan;
        ShiwuKouLie[s]?.SetActive(you);
        if (!you || ShiwuTuLie[s] is not { } tu)
        {
            return;
        }

        var yang = ShuKong.Shili.WuYangKu.GetValueOrDefault((int)w.Hao);
        tu.Sprite = yang is { TubiaoZhiLie.Length: > 0 } ? PictureGenerator.SpriteFor(yang.TubiaoZhiLie[Math.Clamp(w.TuWei, 0, yang.TubiaoZhiLie.Length - 1)]) : null;
        float k = w.JingyanShangxian > 0d ? (float)Math.Clamp(w.Jingyan / w.JingyanShangxian, 0d, 1d) : 1f;
        tu.Node.Rect.LocalScale = new Vector3(k, k, 1f);
    }

    /// <summary>Draws the six pet slots: picture, name and stage, the in-battle mark and the shown slot's frame.</summary>
    public void ShuaChongLie()
    {
        var lie = ShuKong.Shili.ShuJu.ChongLie;
        for (int i = 0; i < lie.Length; i++)
        {
            var c = lie[i];
            if (WeiTuLie[i] is { } tu)
            {
                tu.Node.SetActive(c.TouPan);
                tu.Sprite = c.TouPan ? ChongSprite(c) : null;
            }

            WeiMingLie[i]?.Content = c.TouPan ? c.Ming + "\n" + GongshiKu.ChongJiejiMingLie[(int)GongshiKu.QuChongJieji((int)c.Jieji)[0]] : "空";
            WeiShangLie[i]?.SetActive(c.TouPan && ZaiShang(i));
            WeiXuanLie[i]?.SetActive(i == DangChongWei);
        }
    }

    /// <summary>Writes the names of the battle pair; the pictures come and go with the battle display.</summary>
    public void ShuaShangXian()
    {
        var shu = ShuKong.Shili.ShuJu;
        for (int s = 0; s < ShangMingLie.Length; s++)
        {
            int p = shu.ChongShangLie[s];
            bool you = p >= 0 && p < shu.ChongLie.Length && shu.ChongLie[p].TouPan;
            ShangMingLie[s]?.Content = you ? shu.ChongLie[p].Ming + "" : "空位";
        }
    }

    /// <summary>The monster picture a pet comes from, or null for an unknown kind.</summary>
    public static Sprite? ChongSprite(Chong c)
    {
        var yang = ShuKong.Shili.GuaiYangKu.GetValueOrDefault((int)c.Hao);
        return yang is { YangTuZhiLie.Length: > 0 } ? PictureGenerator.SpriteFor(yang.YangTuZhiLie[Math.Clamp(c.TuWei, 0, yang.YangTuZhiLie.Length - 1)]) : null;
    }

    private static string Zheng(double v) => ((long)Math.Truncate(v)).ToString(CultureInfo.InvariantCulture);
}
