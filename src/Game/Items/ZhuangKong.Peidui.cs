namespace Wanderer.Game.Items;

public sealed partial class ZhuangKong
{
    /// <summary>The next wear of a paired item (rings, bracelets) replaces the second slot of the pair.</summary>
    public bool JiaotiPan;
}
