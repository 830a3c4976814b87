using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

/// <summary>The name banner of the location view: the current location's name, raised while the view is open.</summary>
public sealed partial class DidianMingTe : Component
{
    /// <summary>The name text.</summary>
    public Text? MingZi;

    /// <summary>True while the banner is raised.</summary>
    public bool ShengPan;

    /// <summary>Raises (true) or lowers (false) the banner.</summary>
    public void ShengJiang(bool sheng)
    {
        ShengPan = sheng;
        Node.SetActive(sheng);
    }

    /// <summary>Raises the banner at once.</summary>
    public void ZhiKai() => ShengJiang(true);
}
