using Wanderer.Engine.Ui;

namespace Wanderer.Game.Core;

/// <summary>The settings page's controls: a dropdown per item kind for each loot filter, and the function switches.</summary>
public sealed class ShezhiYeYin
{
    /// <summary>Online filter choices, one per item kind.</summary>
    public Dropdown?[] ZaixianGuolvXuanLie = [];

    /// <summary>Offline filter choices, one per item kind.</summary>
    public Dropdown?[] LixianGuolvXuanLie = [];

    /// <summary>Function switches.</summary>
    public Toggle?[] GongnengKaiXuanLie = [];
}
