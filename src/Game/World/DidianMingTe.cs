using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>
/// The name banner of the location view: the current location's name, raised while the view is open,
/// lowered while the map shows; a switch of location lowers it, renames it and raises it again.
/// </summary>
public sealed partial class DidianMingTe : DidianHuaTe
{
    private readonly StepRun _huan = new(StepRun.DefaultSeconds);

    /// <summary>The name text.</summary>
    public Text? MingZi;

    /// <summary>The running name change.</summary>
    public Routine? Xie;

    /// <summary>Where the banner sits lowered (anchored position).</summary>
    public Vector2 JiaWei;

    /// <summary>[0] x offset from <see cref="JiaWei"/>; [1] y per unit of the ease table.</summary>
    public float[] Zuo = [0f, 0f];

    public DidianMingTe()
    {
        Bu = MoBu;
    }

    /// <summary>True while the banner is wanted raised.</summary>
    public bool ShengPan => DakaiPan;

    /// <summary>Raises (true) or lowers (false) the banner.</summary>
    public void ShengJiang(bool sheng)
    {
        DakaiPan = sheng;
        Qingqiu();
    }

    /// <summary>Raised at once.</summary>
    public void ZhiKai() => ZhiDao(MoBu, true);

    /// <summary>Stops a running name change and starts a new one from the banner's step.</summary>
    public void HuanMing()
    {
        if (Xie is { IsRunning: true })
        {
            StopRoutine(Xie);
        }

        _huan.Abandon();
        if (!Node.ActiveInHierarchy)
        {
            ShuaMing();
            return;
        }

        Xie = StartRoutine(HuanMingXie());
    }

    /// <summary>The banner text := the name of the hero's current location.</summary>
    public void ShuaMing()
    {
        if (MingZi is not null)
        {
            MingZi.Content = DiKong.ShiliHuoKong?.QuDidianXi() is { } d ? d.Ming : "";
        }
    }

    protected override void Hua(int bu)
    {
        MubiaoJie.Rect.AnchoredPosition = new Vector2(JiaWei.X + Zuo[0], JiaWei.Y + (Zuo[1] * GongshiKu.HuanDongLie[bu]));
    }

    // Down out of sight, renamed there, and up again to the step before the top: the run ends on its
    // last wait without drawing step 20.
    private IEnumerator HuanMingXie()
    {
        if (Bu > MoBu)
        {
            Bu = MoBu;
        }

        if (Bu >= 0)
        {
            yield return _huan.Run(Bu, 0, b => Hua(Bu = b));
        }

        ShuaMing();
        yield return _huan.Run(0, MoBu - 1, b => Hua(Bu = b));
        Bu = MoBu;
    }
}
