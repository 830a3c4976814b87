using Wanderer.Game.World;

namespace Wanderer.Game.Items;

public sealed partial class BaoKong
{
    // A forging material used from the bag goes into the open forge window.
    partial void DaoDuanzao(int wei) => DiKong.Shili.FangDuanzaoCailiao(wei);
}
