using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Core;

/// <summary>
/// The character screen's parts: the new-character panel with its name input and first pet, the card
/// of a saved hero, the no-save note and the swap between the panel and the card.
/// </summary>
public sealed class JueseJiemianYin
{
    /// <summary>Where the panels sit: the new-character panel and the saved-hero card share it.</summary>
    public const float KuangX = 70f, KuangY = 640f, KuangW = 940f, KuangH = 1000f;

    /// <summary>The screen's root: the rectangle that shrinks away at start.</summary>
    public Node? Jiemian;

    /// <summary>The new-character panel; hidden when a save loads.</summary>
    public Node? ChuangjianKuang;

    /// <summary>The name input of the new-character panel.</summary>
    public InputField? MingShuru;

    /// <summary>Picture and name of the first pet on the new-character panel.</summary>
    public Image? ChongTu;
    public Text? ChongMingWen;

    /// <summary>Shown when a save was loaded.</summary>
    public Node? YouCunWu;

    /// <summary>Character card: [0] name, [1] gender, [2] age.</summary>
    public Text?[] JueseWenLie = new Text?[3];

    /// <summary>Shown when there is no usable save, and its line.</summary>
    public Node? WuCunWu;
    public Text? WuCunWen;

    /// <summary>The swap that brings the new-character panel in after a restart.</summary>
    public SuoFangTe? ChuangjianSuofang;
}
