using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// The world page with the map avatar, the location view and the fight view inside it, over the map
/// fixture; the hero stands on a tile whose one location the test describes. Frames are stepped by the
/// headless host at 60 per second, so every wait of the avatar's runs is one frame.
/// </summary>
internal sealed class DiJueseChangjing : IDisposable
{
    /// <summary>The hero's coordinate.</summary>
    public static readonly int[] JueseZuo = [3, 5];

    public DiJueseChangjing(DidianXi didian, bool ka = false)
    {
        C = new DiChangjing(ye: true);
        var root = C.Cun.Host.Scene.Root;
        Zhan = root.CreateChild("ZhanKong").AddComponent<ZhanKong>();
        root.CreateChild("JiKong").AddComponent<JiKong>();
        foreach (int hao in new[] { ZhanKong.XiyouHao, ZhanKong.TeshuHao1, ZhanKong.TeshuHao2 })
        {
            C.Shu.GuaiYangKu[hao] = DiChangjing.Muban(hao, 1);
        }

        var jian = JianKong.Shili;
        Zhan.JiemianYin = ZhandouJiemian.Zuo(C.Ye!, Zhan, jian, C.Ye!.AddComponent<XingbieTe>());
        Zhan.Chushihua();
        GongshiKu.QidongPan = false;

        C.Di.GaiZuo(JueseZuo);
        Didian = didian;
        C.Di.FangFaxianXi(new ZuoDing(), new FaxianXi { DidianXiLie = [didian] });

        // Without <paramref name="ka"/> the picture card is left out: the switch zoom's middle then
        // enters the location at once instead of at the turn of the card.
        if (!ka)
        {
            C.Di.DidianTu = null;
        }

        var s = C.Shu.ShuJu;
        s.Xue = s.XueShangxian = 1000;
        s.JiXue0 = 1000;
        s.Shenfa = 1e9;
        s.FuhuoZuo = [-40, 17];
    }

    public DiChangjing C { get; }

    public ZhanKong Zhan { get; }

    public DidianXi Didian { get; }

    public DiKong Di => C.Di;

    public DiJueseTe Juese => C.Di.DiJuese!;

    public ShuJu ShuJu => C.Shu.ShuJu;

    public Engine.Hosting.HeadlessHost Host => C.Cun.Host;

    /// <summary>The hero's coordinate now.</summary>
    public int[] Zuo => [(int)Di.JueseZuo[0], (int)Di.JueseZuo[1]];

    /// <summary>True when the map shows: its layer shown, the view frame away, the zoom running.</summary>
    public bool DiTuXian => Juese.DiTuCeng!.ActiveSelf && !Di.DidianYeKuang!.ActiveSelf && Di.SuofangXieHao is { IsRunning: true };

    /// <summary>Runs frames until neither run is active (at most <paramref name="zuiduo"/>); the frames run.</summary>
    public int DengTing(int zuiduo = 200)
    {
        int n = 0;
        while (!(Juese.KeDongPan[0] && Juese.KeDongPan[1]) && n < zuiduo)
        {
            Host.Step();
            n++;
        }

        return n;
    }

    public void Dispose()
    {
        GongshiKu.QidongPan = false;
        C.Dispose();
    }
}
