using System.Diagnostics.CodeAnalysis;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Core;

// The player record: a new hero and its first pet, a loaded record taken into memory, and the
// restart to a new character.
public sealed partial class ShuKong
{
    /// <summary>The device's unique identifier; the scene builder sets it.</summary>
    public string ShebeiBiaoshi = "";

    /// <summary>Monster template id of the first pet of a new game.</summary>
    public const int ChushiChongHao = 10001;

    /// <summary>Item template id of the food a new hero starts with in bag slot 0.</summary>
    public const int ChushiShiwuHao = 1001;

    public const string MorenMing = "时空行者";

    /// <summary>The one live player record.</summary>
    public ShuJu ShuJu = new();

    /// <summary>The collected divine weapons, ultimate arts and treasure armour, as template or picture ids.</summary>
    public Shoucang ShenbingShoucang = new();
    public Shoucang BaojiaShoucang = new();
    public Shoucang JuexueShoucang = new();

    /// <summary>Items of the divine-weapon and treasure-armour collections in memory, keyed by picture index.</summary>
    public Dictionary<int, Wu> ShenbingKu = [];
    public Dictionary<int, Wu> BaojiaKu = [];

    /// <summary>The ten bookmark slots.</summary>
    public JiluZuoDangChu JiluZuo = JiluZuoDangChu.Xin();

    /// <summary>Set by a restart: the save folder is deleted when the player presses start, not before.</summary>
    public bool ShanShuPan;

    /// <summary>Fills <see cref="ShuJu"/> with the new-game defaults and rolls the first pet.</summary>
    public void XinShu()
    {
        var s = ShuJu;
        s.ZhuangJiacheng = new Jiacheng();
        s.JiJiacheng = new Jiacheng();
        s.ChongJiacheng = new Jiacheng();
        s.JuexueJiacheng = new Jiacheng();
        s.ShiJiasu = 0;
        s.ShiJiasuJindu = 0;
        s.Dengji = 0;
        s.Gailv = 0;
        s.XiulianXiaolvLie = new double[ShuJu.JingjieLiang];
        s.DuanzaoWuqiWuLie = KongWuLie(ShuJu.DuanzaoLiang);
        s.DuanzaoYifuWuLie = KongWuLie(ShuJu.DuanzaoLiang);
        s.Ming = MorenMing;
        s.WangluoShi = 0;

        long xian = XianZaiMiao();
        s.Nianling = xian / 86400 * 86400;
        s.ShiYou = xian;
        s.TansuoShi = xian;

        s.ShiwuXiao = 0;
        s.YinpinXiao = 0;
        s.ZhuangLie = KongWuLie(ShuJu.ZhuangLiang);
        s.ZhenxiuLie = KongWuLie(ShuJu.ZhenxiuLiang);
        s.JianiangLie = KongWuLie(ShuJu.JianiangLiang);
        s.JiShangLie = Enumerable.Repeat(-1, ShuJu.JiShangLiang).ToArray();
        s.JiLie = KongWuLie(ShuJu.JiLiang);
        s.ChongLie = new Chong[ShuJu.ChongLiang];
        for (int i = 0; i < s.ChongLie.Length; i++)
        {
            s.ChongLie[i] = new Chong();
        }

        s.BaoWuLie = KongWuLie(ShuJu.BaoWuLiang);
        s.BaogeLiang = ShuJu.BaoWuLiang;
        s.Huobi = new double[ShuJu.HuobiLiang];

        s.XueShangxian = 0;
        s.Xue = 99;
        s.Gongji = s.Fangyu = s.Jiqiao = s.Gangqi = s.Shenfa = s.Neiqi = 0;
        s.ShenbingGongji = 0;
        s.BaojiaFangyu = 0;
        s.JiXue0 = s.JiGangqi = s.JiXue1 = s.JiShenfa = s.JiGongji = s.JiJiqiao = s.JiFangyu = s.JiNeiqi = 0;
        s.ShenshouMingjin = s.ShenshouAnjin = 0;
        s.Yisu = 0;
        s.ShoushiJingjie = 0;
        s.Gongsu = 0;
        s.JingjieLie = new double[ShuJu.JingjieLiang];
        s.JingjieJingyan = new double[ShuJu.JingjieLiang];

        s.Shebeihao = QuShebeihao();
        s.Zuo = new int[2];
        s.FuhuoZuo = new double[2];
        s.WudaoDengjiLie = new double[ShuJu.WudaoLiang];
        s.WudaoShuLie = new double[ShuJu.WudaoLiang];

        XinChong();
        s.ChongShangLie = [-1, -1];

        var shiwu = new Wu { TouPan = true, Hao = ChushiShiwuHao };
        s.BaoWuLie[0] = GongshiKu.ZuoWu(shiwu, new GuaiXi(), -1);

        foreach (var qu in ZhenchongShoucangLie)
        {
            for (int i = 0; i < qu.Count; i++)
            {
                qu[i] = new Shoucang();
            }
        }

        JuexueShoucang = new Shoucang();
        ShenbingShoucang = new Shoucang();
        BaojiaShoucang = new Shoucang();
        JiluZuo = JiluZuoDangChu.Xin();
    }

    /// <summary>Rolls a new first pet from template 10001 into pet slot 0 and shows it on the new-character panel.</summary>
    public void XinChong()
    {
        var muban = GuaiYangKu[ChushiChongHao];
        var guai = new GuaiXi(muban);
        string qian = muban.MingQian[Suiji.Zheng(0, muban.MingQian.Length)];
        string zhong = muban.MingZhong[Suiji.Zheng(0, muban.MingZhong.Length)];
        string hou = muban.MingHou[Suiji.Zheng(0, muban.MingHou.Length)];
        guai.Ming = qian + zhong + hou;
        guai.Dengji = 0;
        guai.Jieji = GongshiKu.QuChongJiejiJingyan(3);
        guai.TuWei = Suiji.Zheng(0, muban.YangTuZhiLie.Length);
        guai.Pin = 0;
        guai.Bianyi = 0;

        XianChushiChong(muban.YangTuZhiLie[guai.TuWei], guai.Ming);
        ShuJu.ChongLie[0] = GongshiKu.SuanChong(new Chong(guai), false);
    }

    /// <summary>
    /// Copies a loaded player save into the live record. Every array is checked first: a record that
    /// cannot fill the live record throws before anything is changed, so the new-game record stays whole.
    /// </summary>
    public void QuShuDangChu(ShuDangChu r)
    {
        ArgumentNullException.ThrowIfNull(r);
        var zhuang = JianWuLie(r.ZhuangLie, ShuJu.ZhuangLiang, nameof(r.ZhuangLie));
        var zhenxiu = JianWuLie(r.ZhenxiuLie, ShuJu.ZhenxiuLiang, nameof(r.ZhenxiuLie));
        var jianiang = JianWuLie(r.JianiangLie, ShuJu.JianiangLiang, nameof(r.JianiangLie));
        var baowu = JianWuLie(r.BaoWuLie, ShuJu.BaoWuLiang, nameof(r.BaoWuLie));
        var ji = JianWuLie(r.JiLie, ShuJu.JiLiang, nameof(r.JiLie));
        var wuqi = JianWuLie(r.DuanzaoWuqiWuLie, ShuJu.DuanzaoLiang, nameof(r.DuanzaoWuqiWuLie));
        var yifu = JianWuLie(r.DuanzaoYifuWuLie, ShuJu.DuanzaoLiang, nameof(r.DuanzaoYifuWuLie));
        JianChangdu(r.ChongLie, ShuJu.ChongLiang, nameof(r.ChongLie));
        JianChangdu(r.WudaoDengjiLie, ShuJu.WudaoLiang, nameof(r.WudaoDengjiLie));
        JianChangdu(r.WudaoShuLie, ShuJu.WudaoLiang, nameof(r.WudaoShuLie));
        JianChangdu(r.FuhuoZuo, 2, nameof(r.FuhuoZuo));
        JianChangdu(r.JingjieJingyan, ShuJu.JingjieLiang, nameof(r.JingjieJingyan));
        // The live arrays below are indexed up to their fixed length everywhere, so a shorter saved
        // one would only fail later, in the middle of play.
        JianChangdu(r.Zuo, 2, nameof(r.Zuo));
        JianChangdu(r.JiShangLie, ShuJu.JiShangLiang, nameof(r.JiShangLie));
        JianChangdu(r.ChongShangLie, ShuJu.ChongShangLiang, nameof(r.ChongShangLie));

        // Occupied pets are built (and may throw on a short food list) before the record is touched.
        var chong = new Chong?[ShuJu.ChongLiang];
        for (int i = 0; i < chong.Length; i++)
        {
            if (r.ChongLie[i] is { TouPan: true } c)
            {
                chong[i] = GongshiKu.SuanChong(new Chong(c), false);
            }
        }

        var s = ShuJu;
        s.Zuo = [r.Zuo[0], r.Zuo[1]];
        s.FuhuoZuo = [r.FuhuoZuo[0], r.FuhuoZuo[1]];
        s.Nianling = r.Nianling >= 100 ? r.Nianling : r.ShiYou / 86400 * 86400;
        s.ShiJiasu = r.ShiJiasu;
        s.ShiJiasuJindu = r.ShiJiasuJindu;
        s.ShiYou = r.ShiYou;
        s.TansuoShi = r.TansuoShi;
        Array.Copy(zhuang, s.ZhuangLie, ShuJu.ZhuangLiang);
        Array.Copy(zhenxiu, s.ZhenxiuLie, ShuJu.ZhenxiuLiang);
        Array.Copy(jianiang, s.JianiangLie, ShuJu.JianiangLiang);
        for (int i = 0; i < ShuJu.JingjieLiang; i++)
        {
            s.JingjieJingyan[i] = r.JingjieJingyan[i];
        }

        s.Ming = r.Ming ?? "";
        s.XingbiePan = r.XingbiePan;
        s.Xue = r.Xue;
        Array.Copy(baowu, s.BaoWuLie, ShuJu.BaoWuLiang);
        s.JiShangLie = r.JiShangLie.Take(ShuJu.JiShangLiang).ToArray();
        for (int i = 0; i < ShuJu.JiLiang; i++)
        {
            // An empty saved skill slot keeps what the live slot holds.
            if (ji[i].TouPan)
            {
                s.JiLie[i] = ji[i];
            }
        }

        // Empty pets are made now so that their feeding clock is the loaded game clock.
        s.ChongLie = chong.Select(c => c ?? new Chong()).ToArray();
        s.ChongShangLie = r.ChongShangLie.Take(ShuJu.ChongShangLiang).ToArray();
        s.Shebeihao = r.Shebeihao ?? "";

        long nianling = (long)s.Nianling;
        XianJueseKa(s.Ming, s.XingbiePan ? "女" : "男", ((((long)s.ShiYou - nianling) / 86400) + 18).ToString(System.Globalization.CultureInfo.InvariantCulture) + "岁");

        s.DuanzaoWuqiWuLie = new Wu[ShuJu.DuanzaoLiang];
        s.DuanzaoYifuWuLie = new Wu[ShuJu.DuanzaoLiang];
        for (int i = 0; i < ShuJu.DuanzaoLiang; i++)
        {
            s.DuanzaoWuqiWuLie[i] = wuqi[i];
            s.DuanzaoYifuWuLie[i] = yifu[i];
        }

        for (int i = 0; i < ShuJu.WudaoLiang; i++)
        {
            s.WudaoDengjiLie[i] = r.WudaoDengjiLie[i];
            s.WudaoShuLie[i] = r.WudaoShuLie[i];
        }
    }

    /// <summary>Starts a new character: new-game defaults now, the old save deleted only when start is pressed.</summary>
    public void ChongkaiShu()
    {
        XinShu();
        ShuJu.XingbiePan = false;
        ShanShuPan = true;
        XianChuangjian();
    }

    private string QuShebeihao() => ShebeiBiaoshi;

    private void XianChushiChong(string tu, string ming)
    {
        if (ChongTu is not null)
        {
            ChongTu.Sprite = Art.PictureGenerator.SpriteFor(tu);
        }

        if (ChongMingWen is not null)
        {
            ChongMingWen.Content = ming;
        }
    }

    private void XianJueseKa(string ming, string xingbie, string nianling)
    {
        string[] wen = [ming, xingbie, nianling];
        for (int i = 0; i < wen.Length && i < JueseWenLie.Length; i++)
        {
            if (JueseWenLie[i] is { } t)
            {
                t.Content = wen[i];
            }
        }
    }

    private void XianChuangjian()
    {
        ChuangjianSuofang?.Yunxing();
        ChuangjianKuang?.SetActive(true);
    }

    /// <summary>The device clock as whole unix seconds.</summary>
    private static long XianZaiMiao() => (long)Math.Floor((Suiji.Zhong.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    private static Wu[] KongWuLie(int liang)
    {
        var lie = new Wu[liang];
        for (int i = 0; i < liang; i++)
        {
            lie[i] = new Wu();
        }

        return lie;
    }

    private static void JianChangdu<TJ>([NotNull] TJ[]? lie, int liang, string ming)
    {
        if (lie is null || lie.Length < liang)
        {
            throw new InvalidDataException($"player save: {ming} holds {lie?.Length ?? 0} entries, needs {liang}");
        }
    }

    private static Wu[] JianWuLie([NotNull] WuDangChu?[]? lie, int liang, string ming)
    {
        JianChangdu(lie, liang, ming);
        var wu = new Wu[liang];
        for (int i = 0; i < liang; i++)
        {
            wu[i] = new Wu(lie[i] ?? throw new InvalidDataException($"player save: {ming}[{i}] is missing"));
        }

        return wu;
    }
}
