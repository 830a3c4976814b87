using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>
/// The map-side button panel: out (step 20) while the hero stands on the map, back (step 0) while it
/// walks or explores. Once fully out it shows the start-exploring button.
/// </summary>
public sealed partial class DiJianTe : DidianHuaTe
{
    /// <summary>Anchored x at step 0, and x per unit of the ease table.</summary>
    public const float HuiX = -94f, BuChang = -2.66f;

    /// <summary>What the panel carries past its grip: shown from the start of a slide out, hidden once back.</summary>
    public Node? Nei;

    public DiJianTe()
    {
        Bu = MoBu;
    }

    /// <summary>Slides the panel out (true) or back (false).</summary>
    public void HuaDong(bool chu)
    {
        DakaiPan = chu;
        Qingqiu();
    }

    /// <summary>Slides the panel back, as every request does only when no closing run is active.</summary>
    public void HuiWei() => HuaDong(false);

    /// <summary>Back at once.</summary>
    public void ZhiKai()
    {
        ZhiDao(0, false);
        Nei?.SetActive(false);
    }

    /// <summary>The anchored x at step <paramref name="bu"/>.</summary>
    public static float X(int bu) => HuiX + (BuChang * GongshiKu.HuanDongLie[bu]);

    protected override void Hua(int bu)
    {
        var r = MubiaoJie.Rect;
        r.AnchoredPosition = new Vector2(X(bu), r.AnchoredPosition.Y);
    }

    protected override void QiQian()
    {
        if (DakaiPan)
        {
            Nei?.SetActive(true);
        }
    }

    protected override void KaiDao()
    {
        Nei?.SetActive(true);
        DiKong.ShiliHuoKong?.KaiTansuoJian?.SetActive(true);
    }

    protected override void GuanWan() => Nei?.SetActive(false);
}
