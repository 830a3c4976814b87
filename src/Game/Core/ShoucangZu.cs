namespace Wanderer.Game.Core;

/// <summary>The rare pets collected for one boss kind, keyed by the pet's picture index <see cref="Chong.TuWei"/>.</summary>
public sealed class ShoucangZu
{
    /// <summary>Monster template id of the boss kind.</summary>
    public int Hao;

    public Dictionary<int, Chong> ChongKu = [];
}
