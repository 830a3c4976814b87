using Wanderer.Engine;

namespace Wanderer.Game.World;

/// <summary>
/// One of the two pages of the location view (the ground page and the discovery page): opened and
/// closed by the map controller, and refilled by tab on the discovery page.
/// </summary>
public sealed partial class DidianYeTe : Component
{
    /// <summary>True while the page is open.</summary>
    public bool KaiPan;

    /// <summary>The tab the page shows (discovery page: 0 locations, 1 monsters, 2 functions, 3 people).</summary>
    public int YeLei;

    /// <summary>Opens (true) or closes (false) the page.</summary>
    public void HuaDong(bool kai)
    {
        KaiPan = kai;
        Node.SetActive(kai);
    }

    /// <summary>Refills the page with the list of its tab.</summary>
    public void FanzhuanShua() => DiKong.Shili.ShuaYe(YeLei);
}
