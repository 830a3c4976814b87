using System.Numerics;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>The location button bar of the location view, raised while the view is open.</summary>
public sealed partial class DidianJianTe : DidianHuaTe
{
    /// <summary>[0] x; [1] y per unit of the ease table.</summary>
    public float[] Zuo = [0f, 0f];

    /// <summary>True while the bar is wanted raised.</summary>
    public bool ShengPan => DakaiPan;

    /// <summary>Raises (true) or lowers (false) the bar.</summary>
    public void ShengJiang(bool sheng)
    {
        DakaiPan = sheng;
        Qingqiu();
    }

    /// <summary>Raised at once.</summary>
    public void ZhiKai() => ZhiDao(MoBu, true);

    protected override void Hua(int bu)
    {
        MubiaoJie.Rect.AnchoredPosition = new Vector2(Zuo[0], Zuo[1] * GongshiKu.HuanDongLie[bu]);
    }
}
