using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// A sliding panel of the location view: an opening run up to step 20 and a closing run down to step 0
/// on one shared step, each with its ready flag (the base's), and hooks for what a panel does at its
/// ends. While the panel is not in the active hierarchy a request puts it at its end at once.
/// </summary>
public abstract class DidianHuaTe : KaiGuanDongHua
{
    /// <summary>The rectangle that is moved (the own node when not set).</summary>
    public Node? Mubiao;

    /// <summary>The node that is drawn.</summary>
    protected Node MubiaoJie => Mubiao ?? Node;

    /// <summary>
    /// True: a run stops on its last step. False: after drawing its last step it waits once more and
    /// leaves the step one past the end (21 or -1), so the next run the same way ends at once.
    /// </summary>
    protected virtual bool TingDuan => true;

    /// <summary>Draws step <paramref name="bu"/> (0..20).</summary>
    protected abstract void Hua(int bu);

    /// <summary>Before each run's first step.</summary>
    protected virtual void QiQian()
    {
    }

    /// <summary>When the opening run reaches its end with the panel still wanted open.</summary>
    protected virtual void KaiDao()
    {
    }

    /// <summary>When the closing run ends with the panel still wanted closed.</summary>
    protected virtual void GuanWan()
    {
    }

    /// <summary>Acts on the wanted state <see cref="KaiGuanDongHua.DakaiPan"/>.</summary>
    protected void Qingqiu()
    {
        if (!Node.ActiveInHierarchy)
        {
            TingQuan();
            Bu = DakaiPan ? MoBu : 0;
            Hua(Bu);
            if (DakaiPan)
            {
                KaiDao();
            }
            else
            {
                GuanWan();
            }

            return;
        }

        if (DakaiPan)
        {
            QiKai();
        }
        else
        {
            QiGuan();
        }
    }

    /// <summary>Puts the panel at step <paramref name="bu"/> at once, both runs stopped.</summary>
    protected void ZhiDao(int bu, bool kai)
    {
        TingQuan();
        DakaiPan = kai;
        Bu = bu;
        Hua(bu);
    }

    protected override IEnumerator KaiDongHua(StepRun bu)
    {
        QiQian();
        if (Bu < 0)
        {
            Bu = 0;
        }

        if (Bu > MoBu)
        {
            yield break;
        }

        yield return bu.Run(Bu, MoBu, b => Hua(Bu = b), () => DakaiPan && (!TingDuan || Bu != MoBu));
        if (DakaiPan && Bu == MoBu)
        {
            if (!TingDuan)
            {
                Bu = MoBu + 1;
            }

            KaiDao();
        }
    }

    protected override IEnumerator GuanDongHua(StepRun bu)
    {
        QiQian();
        if (Bu > MoBu)
        {
            Bu = MoBu;
        }

        if (Bu >= 0)
        {
            yield return bu.Run(Bu, 0, b => Hua(Bu = b), () => !DakaiPan && (!TingDuan || Bu != 0));
            if (!DakaiPan && Bu == 0 && !TingDuan)
            {
                Bu = -1;
            }
        }

        if (!DakaiPan)
        {
            GuanWan();
        }
    }
}
