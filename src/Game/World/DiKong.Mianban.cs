namespace Wanderer.Game.World;

// The panels of the map and location view that the map controller moves.
public sealed partial class DiKong
{
    /// <summary>The map-side button panel.</summary>
    public DiJianTe? DiJian;

    /// <summary>The picture card flipped on a location switch.</summary>
    public DidianTuTe? DidianTu;

    /// <summary>The three cards of the picture carousel: index 0 the centre card, 1 and 2 the side cards.</summary>
    public List<DidianTuTe> DidianTuLie = [];

    partial void DiJianHuaDong(bool chu) => DiJian?.HuaDong(chu);

    partial void HuiWeiDiJian() => DiJian?.HuiWei();
}
