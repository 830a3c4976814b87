using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Core;

/// <summary>
/// Player controller: holds the one live player record <see cref="ShuJu"/>, the templates and the
/// collection sets, boots the game state and computes the derived attributes.
/// </summary>
public sealed partial class ShuKong : DanliJu<ShuKong>
{
    /// <summary>On-screen text the save root (and save failures) are appended to.</summary>
    public Text? CuowuWen;

    /// <summary>The new-character panel; hidden when a save loads.</summary>
    public Node? ChuangjianKuang;

    /// <summary>Shown when there is no usable save.</summary>
    public Node? WuCunWu;

    /// <summary>The line of <see cref="WuCunWu"/>.</summary>
    public Text? WuCunWen;

    /// <summary>Shown when a save was loaded.</summary>
    public Node? YouCunWu;

    /// <summary>The swap that brings the new-character panel in after a restart.</summary>
    public SuoFangTe? ChuangjianSuofang;

    /// <summary>Character card: [0] name, [1] gender, [2] age.</summary>
    public Text?[] JueseWenLie = new Text?[3];

    /// <summary>Picture and name of the first pet on the new-character panel.</summary>
    public Image? ChongTu;
    public Text? ChongMingWen;
}
