namespace Wanderer.Game;

/// <summary>Names the game shows of itself.</summary>
public static class GameInfo
{
    /// <summary>The window title and the hero's default name.</summary>
    public const string Title = "时空行者";
}
