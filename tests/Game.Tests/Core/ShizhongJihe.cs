namespace Wanderer.Game.Tests.Core;

/// <summary>
/// The clock and text tests, one after another. Their random source, wall clock and network flag
/// belong to each test's scene, so the collection runs beside the other tests.
/// </summary>
[CollectionDefinition(Mingzi)]
public sealed class ShizhongJihe
{
    public const string Mingzi = "Shizhong";
}
