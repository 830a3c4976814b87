using System.Collections;
using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>
/// What every window and panel animation shares: the wanted state, the step into the ease table that a
/// reversal continues from, and one opening and one closing run, each with its own ready flag. Only one
/// of the two runs is active at a time: a request that starts one direction stops the other where it
/// stands, so a panel opened, closed and opened again inside one step never has two runs on one step.
/// </summary>
public abstract class KaiGuanDongHua : Component
{
    /// <summary>The last step of the ease table.</summary>
    public const int MoBu = 20;

    private readonly StepRun _kai = new(StepRun.DefaultSeconds);
    private readonly StepRun _guan = new(StepRun.DefaultSeconds);
    private Routine? _kaiXie;
    private Routine? _guanXie;

    /// <summary>The current step into the table, kept between runs.</summary>
    public int Bu;

    /// <summary>Wanted state: true open or shown. Written by every request before anything else.</summary>
    public bool DakaiPan;

    /// <summary>Ready flags: [0] no opening run is active, [1] no closing run is active.</summary>
    public bool[] KeDongPan => [_kai.Ready, _guan.Ready];

    /// <summary>True while no opening run is active.</summary>
    protected bool KeKai => _kai.Ready;

    /// <summary>True while no closing run is active.</summary>
    protected bool KeGuan => _guan.Ready;

    /// <summary>Starts the opening run when none is active; a closing run stops where it stands.</summary>
    protected void QiKai()
    {
        if (!_kai.Ready)
        {
            return;
        }

        Ting(ref _guanXie, _guan);
        _kaiXie = StartRoutine(KaiDongHua(_kai));
    }

    /// <summary>Starts the closing run when none is active; an opening run stops where it stands.</summary>
    protected void QiGuan()
    {
        if (!_guan.Ready)
        {
            return;
        }

        Ting(ref _kaiXie, _kai);
        _guanXie = StartRoutine(GuanDongHua(_guan));
    }

    /// <summary>
    /// Acts on the wanted state: opening shows the node and starts the opening run; closing runs the
    /// closing animation while the node is shown and closes at once (<paramref name="zhiGuan"/>) while it
    /// is hidden.
    /// </summary>
    protected void ZhixingYunxing(Action zhiGuan)
    {
        if (DakaiPan)
        {
            Node.SetActive(true);
            QiKai();
        }
        else if (KeGuan)
        {
            if (Node.ActiveInHierarchy)
            {
                QiGuan();
            }
            else
            {
                zhiGuan();
            }
        }
    }

    /// <summary>Stops both runs (for the immediate forms).</summary>
    protected void TingQuan()
    {
        Ting(ref _kaiXie, _kai);
        Ting(ref _guanXie, _guan);
    }

    /// <summary>The opening run, stepping with <paramref name="bu"/>.</summary>
    protected abstract IEnumerator KaiDongHua(StepRun bu);

    /// <summary>The closing run, stepping with <paramref name="bu"/>.</summary>
    protected abstract IEnumerator GuanDongHua(StepRun bu);

    /// <summary>Every run closes the open item popups first.</summary>
    protected static void GuanXi() => XiKong.ShiliHuoKong?.GuanQuanXi();

    // The engine stops the runs of a deactivated object; left alone their flags would stay false and
    // refuse that direction for ever, freezing the panel half way.
    protected override void OnDisable()
    {
        _kai.Abandon();
        _guan.Abandon();
    }

    private void Ting(ref Routine? xie, StepRun bu)
    {
        if (xie is { IsRunning: true })
        {
            StopRoutine(xie);
        }

        xie = null;
        bu.Abandon();
    }
}
