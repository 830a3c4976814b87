using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>A panel the controllers open and close by a wanted state.</summary>
public sealed class DongFangxiangTe : Component
{
    /// <summary>True while the panel is wanted open.</summary>
    public bool KaiPan { get; private set; }

    /// <summary>Opens (true) or closes (false) the panel.</summary>
    public void Yunxing(bool kai)
    {
        KaiPan = kai;
        Node.SetActive(kai);
    }
}
