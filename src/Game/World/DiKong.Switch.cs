namespace Wanderer.Game.World;

// Switching between the locations of the hero's tile.
public sealed partial class DiKong
{
    // The avatar's switch zoom refreshes the location view half way through; a scene without the
    // avatar renames the banner at once.
    private void KaiJueseYidong()
    {
        if (DiJuese is { } juese)
        {
            juese.KaiYidong();
        }
        else if (DidianMing?.MingZi is { } ming && QuDidianXi(new ZuoDing()) is { } d)
        {
            ming.Content = d.Ming;
        }
    }
}
