using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The monsters' attacks on the hero.
public sealed partial class ZhanKong
{
    /// <summary>
    /// Fight-clock second at which each slot's monster strikes next. Doubles: the fight clock never
    /// resets, and in single precision its seconds lose their fractions after a few days of play.
    /// </summary>
    public double[] XiaGongjiShi = new double[WeiShu];

    /// <summary>Luck chance of a monster's blow.</summary>
    public const float GuaiYingGailv = 0.0625f;

    private static readonly WaitSeconds GuaiLunDeng = new(0.1d);

    /// <summary>The monster attack routine: polls the seven slots every 0.1 s of fight time.</summary>
    public IEnumerator GuaiGongji()
    {
        while (true)
        {
            for (int i = 0; i < WeiShu; i++)
            {
                if (!Huo(i))
                {
                    continue;
                }

                double t = ZhanShi;
                if (!(XiaGongjiShi[i] < t))
                {
                    continue;
                }

                ChuchangLie[i]!.GongjiDong();
                XiaGongjiShi[i] = t + (GuaiXiLie[i].Gongsu / ZhanJiasu);
                GuaiYiJi(GuaiXiLie[i]);

                // The hero's death stops the fight inside this poll: nobody strikes a dead hero.
                if (GongshiKu.QidongPan)
                {
                    yield break;
                }
            }

            yield return GuaiLunDeng;
        }
    }

    internal void GuaiYiJi(GuaiXi g)
    {
        var s = ShuKong.Shili.ShuJu;
        var p = new Vector2(Suiji.Zheng(-70, 70), Suiji.Zheng(-50, 50));
        var fu = JueseTexiaoWei;
        var hao = XinDiaoxue(fu, p, 0.8f);
        if (GongshiKu.SuiShenfaPan((float)g.Shenfa, true))
        {
            XinPugong(true, fu, p, null, 1f);
            hao?.XianShuzhi("<color=#C9F6F4><size=70>闪避");
            return;
        }

        double e = g.Gongji, f = s.Fangyu;
        double l = e - f <= 0d
            ? 0d
            : (e - f) * GongshiKu.SuanShuxingBi(g, true, false) * GongshiKu.SuanYingxiongJianshang() / GongshiKu.SuanFangyuJianshang(g.Gangqi);
        if (l <= 0.1f)
        {
            XinPugong(true, fu, p, null, 1f);
            hao?.XianShuzhi("<color=#BFAF93><size=70>抵挡");
            return;
        }

        bool ying = Suiji.Fu(0f, 1f) <= GuaiYingGailv;
        double m = ying ? 1.3d : Suiji.Fu(0.8f, 1.2f);
        bool bao = GongshiKu.SuiDengjiPan((float)g.Jiqiao, true, false);
        l *= m;
        string wen;
        if (bao)
        {
            l *= 1.5d;
            XinPugong(true, fu, p, ying ? YingBaojiSe : BaojiSe, ying ? 4f : 3.5f);
            wen = (ying ? "<color=#FF0000><size=100>" : "<color=#FF00BF><size=90>") + GongshiKu.XieShu(l);
        }
        else if (ying)
        {
            XinPugong(true, fu, p, YingSe, 3f);
            wen = "<color=#0000FF><size=80>" + GongshiKu.XieShu(l);
        }
        else
        {
            XinPugong(true, fu, p, null, 1f);
            wen = "<size=70>" + GongshiKu.XieShu(l);
        }

        hao?.XianShuzhi(wen);
        ShuKong.Shili.GaiXue(-l);
    }
}
