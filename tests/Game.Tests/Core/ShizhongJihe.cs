namespace Wanderer.Game.Tests.Core;

/// <summary>
/// The clock and text tests swap process-wide state (the current scene, the random source, the wall
/// clock, the network flag), so they run on their own: one at a time and never beside other tests.
/// </summary>
[CollectionDefinition(Mingzi, DisableParallelization = true)]
public sealed class ShizhongJihe
{
    public const string Mingzi = "Shizhong";
}
