using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>The popup layer's parts: the layer and its hit switch, the toast template and the popup template.</summary>
public sealed class XiCengYin
{
    /// <summary>The layer toasts are created in.</summary>
    public Node? XiCeng;

    /// <summary>Pointer hits on the popup layer; off while a popup shrinks.</summary>
    public Group? XiSheXian;

    /// <summary>The toast template, copied for every toast.</summary>
    public Node? XiaoxiMoban;

    /// <summary>The text of the toast template; written before the template is copied.</summary>
    public Text? XiaoxiWen;

    /// <summary>The popup template (carries an <see cref="XiTe"/>).</summary>
    public Node? XiMoban;
}
