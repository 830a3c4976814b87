namespace Wanderer.Game.World;

/// <summary>A plain pair of integers.</summary>
public sealed class IntDui
{
    public int Yi;
    public int Er;
}
