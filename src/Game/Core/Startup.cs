using MessagePack;
using MessagePack.Resolvers;
using Wanderer.Game.Save;

namespace Wanderer.Game.Core;

/// <summary>Process start-up hook: registers the serializer's resolvers, once.</summary>
public static class Startup
{
    /// <summary>Set once <see cref="Initialize"/> has registered the resolvers.</summary>
    public static bool YizhucePan { get; private set; }

    /// <summary>
    /// Sets the serializer's process-wide default options to the save records' resolvers followed by
    /// the standard one. Saves and loads pass their own options; these only serve callers that pass none.
    /// </summary>
    public static void Initialize()
    {
        if (YizhucePan)
        {
            return;
        }

        var jiexiqi = CompositeResolver.Create(GeneratedResolver.Instance, StandardResolver.Instance);
        MessagePackSerializer.DefaultOptions = MessagePackSerializerOptions.Standard.WithResolver(jiexiqi);
        YizhucePan = true;
    }
}
