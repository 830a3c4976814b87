namespace Wanderer.Game.Items;

public sealed partial class BaoKong
{
    /// <summary>Sell mode: the bag popup offers "出售" instead of "丢弃".</summary>
    public bool ChushouMoshiPan;
}
