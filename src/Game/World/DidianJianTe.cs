using Wanderer.Engine;

namespace Wanderer.Game.World;

/// <summary>The location button bar of the location view, raised while the view is open.</summary>
public sealed partial class DidianJianTe : Component
{
    /// <summary>True while the bar is raised.</summary>
    public bool ShengPan;

    /// <summary>Raises (true) or lowers (false) the bar.</summary>
    public void ShengJiang(bool sheng)
    {
        ShengPan = sheng;
        Node.SetActive(sheng);
    }

    /// <summary>Raises the bar at once.</summary>
    public void ZhiKai() => ShengJiang(true);
}
