namespace Wanderer.Game.Core;

/// <summary>The root controller: its creation boots the game state. Every other controller registers before it.</summary>
public sealed class ZongKong : DanliJu<ZongKong>
{
    /// <summary>Frames per second the game runs at.</summary>
    public const int ZhenLv = 60;

    // Runs for the registered instance only, so a second root never wipes the data folder or boots again.
    protected override void AwakeSingleton()
    {
        var time = Node.Scene!.Time;
        time.TargetFrameRate = ZhenLv;
        time.ScreenNeverSleeps = true;
        GongshiKu.ShanMulu("");
        ShuKong.Shili.QidongShu();
    }
}
