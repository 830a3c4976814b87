using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>The information panel's window, and the hint panel with its text.</summary>
public sealed class ShuXiMianYin
{
    /// <summary>Size of the information panel.</summary>
    public const float MianW = 920f, MianH = 760f;

    /// <summary>Size of the hint panel.</summary>
    public const float TishiW = 960f, TishiH = 1500f;

    public FangdaSuoxiaoTe? ShuXiMian;

    public Node? TishiMian;

    public Text? TishiWen;
}
