namespace Wanderer.Game.Ui;

// The reload button: the scene is unloaded and the game built again from its first screen, as a new
// start of the program would build it. The save controller's unload finishes its queued writes before
// the new scene reads the save.
public sealed partial class NewBehaviourScript
{
    /// <summary>Index of the game's first scene.</summary>
    public const int DiyiChangjing = 0;

    /// <summary>Asks for the game to be built again from its save after this frame.</summary>
    public void ChongZai()
    {
        Node.Scene?.Log.Info("debug overlay: building the game again from its save");
        Node.Scene?.RequestLoadScene(DiyiChangjing);
    }
}
