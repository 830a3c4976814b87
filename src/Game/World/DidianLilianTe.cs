using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>
/// The training panel of the location view, slid in while a location fight runs: its acceleration bar
/// comes out while banked acceleration runs and shows the seconds left and the progress towards the
/// next special place.
/// </summary>
public sealed partial class DidianLilianTe : DidianHuaTe
{
    /// <summary>The acceleration bar, moved out of the panel and back.</summary>
    public Node? Tiao;

    /// <summary>The remaining acceleration seconds, as N followed by "秒".</summary>
    public Text? MiaoZi;

    /// <summary>Progress towards the next special place, as a fill of 0 to 1.</summary>
    public Image? Jindutiao;

    /// <summary>Step of the acceleration bar.</summary>
    public int TiaoBu;

    /// <summary>True once the bar has come fully out; false once it is fully back.</summary>
    public bool ShenPan;

    /// <summary>Distance per unit of the ease table, of the panel and of its bar.</summary>
    public float Bianfu;

    /// <summary>Wanted state: true shown.</summary>
    public bool KaiPan
    {
        get => DakaiPan;
        set => DakaiPan = value;
    }

    // The panel's runs go one wait past their last step.
    protected override bool TingDuan => false;

    /// <summary>Slides the panel in (true) or away (false).</summary>
    public void HuaDong(bool kai)
    {
        DakaiPan = kai;
        Qingqiu();
    }

    /// <summary>
    /// Extends (true) or retracts (false) the acceleration bar: a run while the panel is in the active
    /// hierarchy and the bar is not already that way, else the bar is put at its end at once. The bar's
    /// runs have no ready flags and do not stop each other.
    /// </summary>
    public void ShenSuo(bool shen)
    {
        bool huo = Node.ActiveInHierarchy;
        if (shen)
        {
            if (!ShenPan && huo)
            {
                StartRoutine(ShenXie());
            }
            else
            {
                HuaTiao(GongshiKu.HuanDongLie[MoBu]);
            }
        }
        else if (ShenPan && huo)
        {
            StartRoutine(SuoXie());
        }
        else
        {
            HuaTiao(0f);
        }
    }

    // A panel drawn apart from its own node is shown only while it is out or on its way.
    protected override void QiQian()
    {
        if (DakaiPan)
        {
            XianBan(true);
        }
    }

    protected override void KaiDao() => XianBan(true);

    protected override void GuanWan() => XianBan(false);

    protected override void Hua(int bu)
    {
        MubiaoJie.Rect.AnchoredPosition = new Vector2(0f, Bianfu * GongshiKu.HuanDongLie[bu]);
    }

    private void XianBan(bool xian)
    {
        if (Mubiao is { } ban && ban != Node)
        {
            ban.SetActive(xian);
        }
    }

    private void HuaTiao(float e)
    {
        if (Tiao is not null)
        {
            Tiao.Rect.AnchoredPosition = new Vector2(0f, Bianfu * e);
        }
    }

    private IEnumerator ShenXie()
    {
        var deng = new WaitSeconds(StepRun.DefaultSeconds);
        for (TiaoBu = Math.Max(TiaoBu, 0); TiaoBu <= MoBu; TiaoBu++)
        {
            HuaTiao(GongshiKu.HuanDongLie[TiaoBu]);
            yield return deng;
        }

        ShenPan = true;
    }

    private IEnumerator SuoXie()
    {
        var deng = new WaitSeconds(StepRun.DefaultSeconds);
        for (TiaoBu = Math.Min(TiaoBu, MoBu); TiaoBu >= 0; TiaoBu--)
        {
            HuaTiao(GongshiKu.HuanDongLie[TiaoBu]);
            yield return deng;
        }

        ShenPan = false;
    }
}
