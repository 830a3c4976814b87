using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>
/// The source-generated resolver of every save record and the containers their fields use: each is
/// written and read as a positional array, without reflection.
/// </summary>
[GeneratedMessagePackResolver]
public partial class GeneratedResolver
{
}
