using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

public sealed partial class JianKong
{
    /// <summary>The delete-save button: starts a new character.</summary>
    public void ShanShu() => ShuKong.Shili.ChongkaiShu();

    /// <summary>The re-roll button of the new-character panel: a new first pet.</summary>
    public void ChushiChong() => ShuKong.Shili.XinChong();
}
