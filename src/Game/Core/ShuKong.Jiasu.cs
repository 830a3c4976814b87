using System.Collections;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// Time acceleration: banked ticks, spent one a second while a training fight runs, make location
// fights ten times as fast; every 60 spent ticks place a special location on a road or wild tile.
public sealed partial class ShuKong
{
    /// <summary>Ticks a kind-1 and a kind-2 acceleration item add.</summary>
    public const int JiasuWu1Liang = 60;

    public const int JiasuWu2Liang = 6;

    /// <summary>Spent ticks per special location.</summary>
    public const int JiasuJinduMan = 60;

    /// <summary>Fight speed while acceleration ticks are spent, and the normal speed after.</summary>
    public const float JiasuBeishu = 10f;

    public const float PutongBeishu = 1f;

    /// <summary>
    /// True while no acceleration loop runs, so that an item may start one. It starts true: ticks
    /// gained in a session that began with none banked start the loop at once instead of waiting for
    /// the next start of play.
    /// </summary>
    public bool JiasuXianPan = true;

    /// <summary>Uses an acceleration item from bag slot <paramref name="wei"/>: kind 1 adds 60 ticks, kind 2 adds 6.</summary>
    public void YongJiasuWu(int wei, int lei)
    {
        int liang = lei switch
        {
            1 => JiasuWu1Liang,
            2 => JiasuWu2Liang,
            _ => 0,
        };
        if (liang > 0 && BaoKong.Shili.JianBaoWuLiang(wei, 1))
        {
            JiaShiJiasu(liang);
        }
    }

    /// <summary>Banks <paramref name="n"/> ticks and starts the loop when none runs.</summary>
    public void JiaShiJiasu(int n)
    {
        ShuJu.ShiJiasu += n;
        if (JiasuXianPan)
        {
            StartRoutine(ShiJiasuXie());
        }
    }

    /// <summary>
    /// A new acceleration loop; the caller starts it. It ends when the banked ticks run out. However it
    /// ends (out of ticks, or a step that failed), the bar retracts, an item may start a new loop, and
    /// the fights go back to their normal speed.
    /// </summary>
    public IEnumerator ShiJiasuXie()
    {
        JiasuXianPan = false;
        try
        {
            DiKong.Shili.DidianLilian?.ShenSuo(true);
            while ((int)ShuJu.ShiJiasu >= 1)
            {
                yield return new WaitSeconds(1);
                if (ZhanKong.Shili.LilianPan)
                {
                    JiasuYiMiao();
                }
            }
        }
        finally
        {
            JieshuJiasu();
        }
    }

    // Without this the fights would keep running ten times as fast after the loop is gone.
    private void JieshuJiasu()
    {
        JiasuXianPan = true;
        ZhanKong.ShiliHuoKong?.ZhanJiasu = PutongBeishu;
        DiKong.ShiliHuoKong?.DidianLilian?.ShenSuo(false);
    }

    // One counted tick while a training fight runs.
    private void JiasuYiMiao()
    {
        ShuJu shu = ShuJu;
        DidianLilianTe? mianban = DiKong.Shili.DidianLilian;

        shu.ShiJiasu -= 1;
        if (mianban?.MiaoZi is { } miao)
        {
            miao.Content = shu.ShiJiasu.ToString("0", CultureInfo.InvariantCulture) + "秒";
        }

        shu.ShiJiasuJindu += 1;
        TianChong(mianban, (float)(shu.ShiJiasuJindu / JiasuJinduMan));
        ZhanKong.Shili.ZhanJiasu = JiasuBeishu;

        if ((int)shu.ShiJiasuJindu >= JiasuJinduMan)
        {
            var zuo = new ZuoDing { DidianWei = 0 };
            if (DiKong.Shili.QuDidianLei(zuo) >= 100)
            {
                int a = Suiji.Zheng(86400, 345600);
                DiKong.Shili.JiaTeshuDidian(zuo, (long)shu.ShiYou + a);
                DangKong.Shili.CunDiFaxianXi(zuo);
            }

            shu.ShiJiasuJindu = 0;
            TianChong(mianban, 0);
        }

        // A save that fails (a full disk) is shown and the next tick saves again; the ticks go on.
        try
        {
            DangKong.Shili.CunShu();
        }
        catch (Exception e)
        {
            DangKong.Shili.BaoCuo(DangKong.WanjiaMulu + "/" + DangKong.ShuMing + ": " + DangKong.XiaoxiWen(e));
        }
    }

    private static void TianChong(DidianLilianTe? mianban, float fill)
    {
        if (mianban?.Jindutiao is { } tiao)
        {
            tiao.FillAmount = fill;
        }
    }
}
