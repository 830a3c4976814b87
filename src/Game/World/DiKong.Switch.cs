namespace Wanderer.Game.World;

// Switching between the locations of the hero's tile.
public sealed partial class DiKong
{
    // The avatar's switch zoom renames the banner half way through; until the avatar walks the map the
    // switch has no zoom and renames the banner at once.
    partial void KaiJueseYidong()
    {
        if (DidianMing?.MingZi is { } ming && QuDidianXi(new ZuoDing()) is { } d)
        {
            ming.Content = d.Ming;
        }
    }
}
