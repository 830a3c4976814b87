namespace Wanderer.Game.Tests.Ui;

/// <summary>
/// Tests that talk to a server on this machine and wait on its replies in real time run on their own,
/// after the others: a busy machine must not make a reply miss its timeout.
/// </summary>
[CollectionDefinition(Mingzi, DisableParallelization = true)]
public sealed class WangluoJihe
{
    public const string Mingzi = "Wangluo";
}
