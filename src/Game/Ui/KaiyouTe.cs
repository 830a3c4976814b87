using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

/// <summary>
/// The start of play: shrinks the character screen away, has every controller build its screens from
/// the player record, grows the game screen in and starts the long-running loops. The clock,
/// network-time and acceleration loops run on this component, so it stays alive for the whole game.
/// </summary>
public sealed partial class KaiyouTe : Component
{
    /// <summary>Seconds per animation step.</summary>
    public const double BuJiange = StepRun.DefaultSeconds;

    /// <summary>Scale lost per unit of the ease table.</summary>
    public const float SuofangXishu = 0.00585f;

    /// <summary>Last step of the ease table.</summary>
    public const int ZuihouBu = 20;

    /// <summary>[0] the character screen that shrinks away, [1] the game screen that grows in.</summary>
    public Node?[] Mubiao = new Node?[2];

    /// <summary>The start-of-play routine, once started.</summary>
    public Routine? Xie { get; private set; }

    /// <summary>The play-clock loop, once started.</summary>
    public Routine? ShiyouXiancheng { get; private set; }

    /// <summary>The network-time loop, once started.</summary>
    public Routine? WangluoXiancheng { get; private set; }

    /// <summary>The acceleration loop, when the start of play found banked ticks.</summary>
    public Routine? JiasuXiancheng { get; private set; }

    /// <summary>True from the first <see cref="YunXing"/> on: the start of play runs once per process.</summary>
    public bool YiKaiPan => Xie is not null;

    /// <summary>True once the sequence has started the loops and ended.</summary>
    public bool WanchengPan { get; private set; }

    /// <summary>The scale of a screen at animation step <paramref name="bu"/> (1 at step 0, about 0 at step 20).</summary>
    public static float BuSuofang(int bu) => 1f - (GongshiKu.HuanDongLie[bu] * SuofangXishu);

    /// <summary>
    /// Starts the start-of-play routine; its first step runs at once. A second call does nothing, so a
    /// second press of start never builds the screens twice or doubles the loops.
    /// </summary>
    public void YunXing()
    {
        if (YiKaiPan)
        {
            return;
        }

        Xie = StartRoutine(KaiDonghua());
    }

    private IEnumerator KaiDonghua()
    {
        var bu = new StepRun(BuJiange);
        var shu = ShuKong.Shili;

        shu.ShuaMingXi();
        ZhanKong.Shili.Chushihua();
        BaoKong.Shili.ShuaBaoYe();

        yield return bu.Run(0, ZuihouBu, i => Suofang(Mubiao[0], i));

        Mubiao[0]?.SetActive(false);

        shu.DuGuolv();
        DiKong.Shili.ChushihuaDi();
        DiKong.Shili.KaiDi();
        JiKong.Shili.ChushihuaKaiju();
        ZhuangKong.Shili.ChushihuaJiemian();
        ChongKong.Shili.ChushihuaKaiju();
        shu.SuanZhuangJiacheng();
        shu.SuanChongJiacheng();
        shu.SuanJiJiacheng();
        shu.ShuaQuanShu();
        shu.ShuaBaojiaShu();
        shu.ShuaShenbingShu();
        shu.ShuaJuexueShu();
        shu.ShuaZhenchongShu();
        shu.ShuaXue();

        yield return bu.Run(ZuihouBu, 0, i => Suofang(Mubiao[1], i));

        // The equipment, pet and skill panels are built under their final parents, so none moves here.

        DangKong.Shili.KaiXunCunShu();
        ChongKong.Shili.KaiXunhuanXie();
        ZhuangKong.Shili.KaiXunhuan();
        ShiyouXiancheng = StartRoutine(shu.ShiyouXie());
        WangluoXiancheng = StartRoutine(shu.WangluoShiXie());
        if ((int)shu.ShuJu.ShiJiasu >= 1)
        {
            JiasuXiancheng = StartRoutine(shu.ShiJiasuXie());
        }

        yield return WaitFrame.Next;
        WanchengPan = true;
    }

    private static void Suofang(Node? mubiao, int bu)
    {
        if (mubiao is not null)
        {
            float s = BuSuofang(bu);
            mubiao.Rect.LocalScale = new Vector3(s, s, 0f);
        }
    }
}
