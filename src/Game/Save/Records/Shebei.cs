using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

/// <summary>The device identifier that save records are stamped with when they are built.</summary>
internal static class Shebei
{
    /// <summary>The player record's identifier; null when no player controller or record exists yet.</summary>
    public static string? Hao() => ShuKong.Instance?.ShuJu?.Shebeihao;
}
