using System.Globalization;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Core;

// The age label the game clock refreshes.
public sealed partial class ShuKong
{
    /// <summary>Writes the hero's age, as N followed by "岁", into the age label.</summary>
    public void ShuaNianling()
    {
        if (NianlingWen is not null)
        {
            NianlingWen.Content = NianlingSui().ToString(CultureInfo.InvariantCulture) + "岁";
        }
    }
}
