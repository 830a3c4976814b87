using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

/// <summary>
/// The map controller with the hero on a wild tile of its own making (one wild place, nothing
/// explored), the bar shown, and every draw its highest value: no tick finds anything or brings a
/// monster unless a test queues low numbers. Bookmarks go to other wild tiles made the same way.
/// </summary>
internal sealed class TansuoChangjing : IDisposable
{
    /// <summary>The hero's coordinate, and bookmark coordinates on other tiles (each its own tile).</summary>
    public static readonly ZuoDangChu JueseZuo = new() { X = 3, Y = 2 };

    public static readonly ZuoDangChu[] JiluZuoLie =
    [
        new() { X = 9, Y = 2 }, new() { X = 3, Y = 9 }, new() { X = -6, Y = 4 },
    ];

    public TansuoChangjing(bool ye = false)
    {
        C = new DiChangjing(ye);
        C.HuanSuiji(GuizeSuiji.Ding());
        Z = C.Di.ZhuanZuoDing(JueseZuo);
        F = YeGe(Z);
        C.FangJuese(Z);
        C.Di.TansuoKaiPan = true;
        foreach (var p in JiluZuoLie)
        {
            YeGe(C.Di.ZhuanZuoDing(p));
        }
    }

    public DiChangjing C { get; }

    /// <summary>The hero's tile key and record.</summary>
    public ZuoDing Z { get; }

    public FaxianXi F { get; }

    public DiKong Di => C.Di;

    public ShuJu Shu => C.Shu.ShuJu;

    /// <summary>The special places of the hero's tile (every location after the first).</summary>
    public List<DidianXi> Teshu => [.. F.DidianXiLie.Skip(1)];

    /// <summary>The record of bookmark coordinate k.</summary>
    public FaxianXi Ge(ZuoDangChu p) => Di.QuFaxianXi(Di.ZhuanZuoDing(p));

    /// <summary>Puts bookmark coordinates into the slots given (slot, coordinate).</summary>
    public void Jilu(params (int Wei, ZuoDangChu Zuo)[] lie)
    {
        var zuo = C.Shu.JiluZuo.ZuoLie ??= new ZuoDangChu?[JiluZuoDangChu.ZuoShu];
        foreach (var (wei, p) in lie)
        {
            zuo[wei] = p;
        }
    }

    /// <summary>Applies <paramref name="n"/> ticks to the hero's tile, as the tick routine would.</summary>
    public void Tiao(long n) => Di.TansuoJindu(n, F, new ZuoDing());

    public void Dispose() => C.Dispose();

    // A wild place of kind 110 at level 1, a training location, as exploring finds it.
    private FaxianXi YeGe(ZuoDing z)
    {
        var f = new FaxianXi();
        f.DidianXiLie.Add(new DidianXi { Ming = "青山林", Lei = 110, Dengji = 1, LilianPan = true, GuaiKaiLiang = 1, GuaiKaiGailv = 60 });
        C.Di.FangFaxianXi(z, f);
        return f;
    }
}
