using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Core;

// The character screen's parts, as the start-up and the save records read them.
public sealed partial class ShuKong
{
    /// <summary>The character screen's parts, handed over by the screen.</summary>
    public JueseJiemianYin JueseJiemianYin = new();

    /// <summary>The new-character panel; hidden when a save loads.</summary>
    public Node? ChuangjianKuang => JueseJiemianYin.ChuangjianKuang;

    /// <summary>Shown when there is no usable save.</summary>
    public Node? WuCunWu => JueseJiemianYin.WuCunWu;

    /// <summary>The line of <see cref="WuCunWu"/>.</summary>
    public Text? WuCunWen => JueseJiemianYin.WuCunWen;

    /// <summary>Shown when a save was loaded.</summary>
    public Node? YouCunWu => JueseJiemianYin.YouCunWu;

    /// <summary>The swap that brings the new-character panel in after a restart.</summary>
    public SuoFangTe? ChuangjianSuofang => JueseJiemianYin.ChuangjianSuofang;

    /// <summary>Character card: [0] name, [1] gender, [2] age.</summary>
    public Text?[] JueseWenLie => JueseJiemianYin.JueseWenLie;

    /// <summary>Picture and name of the first pet on the new-character panel.</summary>
    public Image? ChongTu => JueseJiemianYin.ChongTu;

    public Text? ChongMingWen => JueseJiemianYin.ChongMingWen;

    /// <summary>The name input of the character screen.</summary>
    public InputField? MingShuru => JueseJiemianYin.MingShuru;
}
