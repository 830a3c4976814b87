using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Scene;

/// <summary>
/// The whole loop of the booted game, frame by frame, driven by its buttons: enter the home village
/// (its revive point), leave, walk a tile, enter a place fought in, fight, die, and come back to life
/// at the village as the view closes.
/// </summary>
public class JinchuLoopTests
{
    [Fact]
    public void EnterLeaveWalkFightDieAndReviveAtTheVillage()
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        var di = DiKong.Shili;
        var juese = di.DiJuese!;
        var zhan = ZhanKong.Shili;
        var shu = k.Shu;
        Assert.True(ZaiDiTu(di), "the game starts on the map");
        Assert.Equal(XiKong.DituTishi, Tishi());
        int[] jia = Zuo(di);

        // The village: its view grows open over 60 frames and it becomes the revive point.
        k.Host.Click(di.KaiTansuoJian!);
        Assert.Equal(Enumerable.Range(1, 60).Select(n => n <= 20 ? (40 - (2 * n), 0) : (0, n - 20)), Zhen(k, juese, 60));
        Assert.True(di.DidianYeKuang!.ActiveInHierarchy);
        Assert.False(juese.DiTuCeng!.ActiveSelf);
        Assert.Equal(jia, shu.ShuJu.FuhuoZuo.Select(v => (int)v));
        Assert.Equal(XiKong.DidianTishi, Tishi());

        // Leaving: the view closes over 40 frames, the avatar grows back over 20.
        k.Host.Click(k.Jiedian("Likai"));
        Assert.Equal(Enumerable.Range(1, 60).Select(n => n <= 40 ? (0, 40 - n) : ((n - 40) * 2, 0)), Zhen(k, juese, 60));
        Assert.True(ZaiDiTu(di), "back on the map");

        // One tile east, then in: a place fought in starts its fight as the avatar has shrunk.
        k.Host.Click(k.Jiedian("Fang" + DiKong.FangxiangMa(-1, 1)));
        Assert.True(k.Host.StepUntil(() => di.DaodaPan, 600), "the walk did not end");
        Assert.NotEqual(jia, Zuo(di));
        var d = di.QuDidianXi()!;
        d.LilianPan = true;
        k.Host.Click(di.KaiTansuoJian!);
        k.Host.StepFrames(20);
        Assert.True(zhan.LilianPan);
        k.Host.StepFrames(40);
        Assert.True(zhan.ZhanKuang!.ActiveInHierarchy);
        Assert.Equal(jia, shu.ShuJu.FuhuoZuo.Select(v => (int)v));

        // Monsters that cannot miss and cannot be hurt: the hero dies, which leaves the place.
        int zhen = 0;
        while (!GongshiKu.QidongPan && zhen++ < 3600)
        {
            foreach (var g in zhan.GuaiXiLie)
            {
                g.Gongji = 1e9;
                g.Jiqiao = 1e4;
                g.Shenfa = 1e4;
                g.Fangyu = 1e12;
            }

            k.Host.Step();
        }

        Assert.True(GongshiKu.QidongPan, "the hero did not die in a minute");
        Assert.True(zhan.SiwangKou!.ActiveInHierarchy);
        Assert.False(juese.DakaiPan);

        // The view closes; at its end the fight is over and the hero stands at the village with full HP
        // under the black fade, before the avatar grows back.
        var fade = k.Host.Scene.Root.FindDeep("Fuhuo")!;
        Assert.True(k.Host.StepUntil(() => !di.DidianYeKuang.ActiveSelf, 41), "the view did not close");
        Assert.Equal(0, juese.Bu[0]);
        Assert.Equal(jia, Zuo(di));
        Assert.Equal(shu.ShuJu.XueShangxian, shu.ShuJu.Xue);
        Assert.False(GongshiKu.QidongPan);
        Assert.False(zhan.LilianPan);
        Assert.Equal(0, zhan.ChuchangLie.Count(c => c is { KongPan: false, HuoPan: true }));
        Assert.True(fade.ActiveInHierarchy);

        k.Host.StepFrames(20);
        Assert.True(juese.Bu is [DiJueseTe.MoBu, 0]);
        Assert.True(ZaiDiTu(di), "back on the map after the revival");
        Assert.True(k.Host.StepUntil(() => !fade.ActiveSelf, 41), "the fade did not end");
        Assert.Equal(0, k.Host.Scene.RoutinesFaulted);
    }

    [Fact]
    public void AGameLeftInsideALocationStartsInsideItWithoutTheZoom()
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("测试侠");
        k.DianKaishi();
        k.DengKaishi();
        DiKong.Shili.QuDidianXi()!.LilianPan = true;
        k.Host.Click(DiKong.Shili.KaiTansuoJian!);
        k.Host.StepFrames(61);

        // Stored by the autosave, then the game started again on the same data.
        k.Host.StepFrames(6 * 60);
        k.ChongQi();
        k.Host.Step();
        k.DianKaishi();
        k.DengKaishi();

        var di = DiKong.Shili;
        var juese = di.DiJuese!;
        Assert.True(juese.Bu is [0, DiJueseTe.MoBu]);
        Assert.True(juese.KeDongPan is [true, true]);
        Assert.True(di.DidianYeKuang!.ActiveInHierarchy);
        Assert.False(juese.DiTuCeng!.ActiveSelf);
        Assert.Null(di.SuofangXieHao);
        Assert.True(ZhanKong.Shili.LilianPan);
        Assert.False(di.KaiTansuoJian!.ActiveSelf);
    }

    // The hint panel's text: it tells the map from the inside of a location.
    private static string Tishi()
    {
        var xi = XiKong.Shili;
        xi.KaiTishiMian();
        string wen = xi.TishiWen!.Content;
        xi.TishiMian!.SetActive(false);
        return wen;
    }

    private static int[] Zuo(DiKong di) => [(int)di.JueseZuo[0], (int)di.JueseZuo[1]];

    private static bool ZaiDiTu(DiKong di) =>
        di.DiJuese!.DiTuCeng!.ActiveInHierarchy && !di.DidianYeKuang!.ActiveSelf && di.SuofangXieHao is { IsRunning: true }
        && di.DiJuese.Bu is [DiJueseTe.MoBu, 0] && di.KaiTansuoJian!.ActiveSelf;

    // The avatar's and the view's steps after each of the next n frames.
    private static List<(int, int)> Zhen(KaiyouJiaju k, DiJueseTe juese, int n)
    {
        var lie = new List<(int, int)>();
        for (int i = 0; i < n; i++)
        {
            k.Host.Step();
            lie.Add((juese.Bu[0], juese.Bu[1]));
        }

        return lie;
    }
}
