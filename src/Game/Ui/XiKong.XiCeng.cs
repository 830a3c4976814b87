using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

// The popup layer's parts, as the popups and the toasts use them.
public sealed partial class XiKong
{
    /// <summary>The popup layer's parts, handed over by the layer.</summary>
    public XiCengYin CengYin = new();

    /// <summary>The popup template (carries an <see cref="XiTe"/>).</summary>
    public Node? XiMoban => CengYin.XiMoban;

    /// <summary>Pointer hits on the popup layer; off while a popup shrinks.</summary>
    public Group? XiSheXian => CengYin.XiSheXian;

    /// <summary>The toast template, copied for every toast.</summary>
    public Node? XiaoxiMoban
    {
        get => CengYin.XiaoxiMoban;
        set => CengYin.XiaoxiMoban = value;
    }

    /// <summary>The text of the toast template; written before the template is copied.</summary>
    public Text? XiaoxiWen
    {
        get => CengYin.XiaoxiWen;
        set => CengYin.XiaoxiWen = value;
    }

    /// <summary>The layer toasts are created in.</summary>
    public Node? XiCeng
    {
        get => CengYin.XiCeng;
        set => CengYin.XiCeng = value;
    }
}
