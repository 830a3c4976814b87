using Wanderer.Engine;

namespace Wanderer.Game.Ui;

/// <summary>A popup the controllers show and hide by a wanted state.</summary>
public sealed class FangdaSuoxiaoTe : Component
{
    /// <summary>True while the popup is wanted shown.</summary>
    public bool KaiPan { get; private set; }

    /// <summary>Shows (true) or hides (false) the popup.</summary>
    public void Yunxing(bool kai)
    {
        KaiPan = kai;
        Node.SetActive(kai);
    }
}
