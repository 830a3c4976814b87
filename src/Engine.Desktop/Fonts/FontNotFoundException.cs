namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>No usable font: the message tells the player what to install or pass.</summary>
public sealed class FontNotFoundException(string message) : Exception(message)
{
}
