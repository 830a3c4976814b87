using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.Items;

// The ultimate-art collection: every art ever learned, newest first, and the bonus block they add up to.
public sealed partial class ZhuangKong
{
    /// <summary>Entries on one page of the ultimate-art and rare-pet collections.</summary>
    public const int JuexueYeLiang = 90;

    public Text? JuexueJiqiaoWen;
    public Text? JuexueShenfaWen;
    public Text? JuexueGangqiWen;
    public Text? JuexueNeiqiWen;

    public int JuexueYeWei;

    /// <summary>The art screen's header (count over cap, one fill), page buttons and entries.</summary>
    public ShoucangJiemianYin JuexueYin { get; } = new();

    /// <summary>Rebuilds the art header and page buttons, then shows the newest page (which rebuilds the bonus).</summary>
    public void ShuaJuexueShoucang()
    {
        var shu = ShuKong.Shili;
        int n = shu.JuexueShoucang.Liang();
        int shangxian = (int)shu.ShuJu.Dengji + 1;
        JuexueYin.TianTu0?.FillAmount = (float)n / shangxian;
        JuexueYin.ShuWen?.Content = n.ToString(CultureInfo.InvariantCulture) + "/" + shangxian.ToString(CultureInfo.InvariantCulture);
        ZuoYeJian(JuexueYin, (n / JuexueYeLiang) + 1, p => GaiJuexueYeWei(p, false));
        GaiJuexueYeWei(0, true);
    }

    /// <summary>
    /// Shows page <paramref name="ye"/> of learned arts and rebuilds the art bonus from all of them, on
    /// the page or not; with no art learned the bonus keeps its value.
    /// </summary>
    public void GaiJuexueYeWei(int ye, bool qiangzhi)
    {
        if (ye == JuexueYeWei && !qiangzhi)
        {
            return;
        }

        HuanYe(JuexueYin, JuexueYeWei, ye, qiangzhi);
        JuexueYeWei = ye;
        var shu = ShuKong.Shili;
        var lie = shu.JuexueShoucang;
        int c = lie.Liang() - 1;
        if (c < 0)
        {
            return;
        }

        var he = new JiachengHe();
        int ding = c - (JuexueYeLiang * ye), di = ding - (JuexueYeLiang - 1);
        for (int i = c; i >= 0; i--)
        {
            int hao = lie.Qu(i);
            if (!shu.WuYangKu.TryGetValue(hao, out var yang))
            {
                continue;
            }

            if (i >= di && i <= ding)
            {
                var tu = yang.TubiaoZhiLie.Length > 0 ? PictureGenerator.SpriteFor(yang.TubiaoZhiLie[0]) : null;
                ZuoTiao(JuexueYin, hao, ZhanjiaJuexueWuTe.JuexueLei, tu, yang.MingHou.Length > 0 ? yang.MingHou[0] : "");
            }

            he.Jiqiao += yang.Jiqiao;
            he.Gangqi += yang.Gangqi;
            he.Shenfa += yang.Shenfa;
            he.Neiqi += yang.Neiqi;
        }

        shu.ShuJu.JuexueJiacheng = new Jiacheng(he);
        DangKong.ShiliHuoKong?.CunJuexue();
        shu.ShuaJuexueShu();
    }
}
