using MessagePack;
using MessagePack.Resolvers;

namespace Wanderer.Game.Save;

// The serializer options every save and load passes.
public sealed partial class DangKong
{
    /// <summary>
    /// The options of every save and load: the resolver chain below, LZ4 block compression of values
    /// of 64 bytes and more, and the decoder's limits for untrusted data.
    /// </summary>
    public MessagePackSerializerOptions DangShe = ZuoDangShe();

    /// <summary>Builds <see cref="DangShe"/>; runs once at start-up, before any load.</summary>
    public void Chushihua() => DangShe = ZuoDangShe();

    /// <summary>
    /// The serializer's own resolvers first, then the generated one. There is deliberately no
    /// contract-less fallback: a type without a positional formatter fails loudly instead of being
    /// written by member names.
    /// </summary>
    public static MessagePackSerializerOptions ZuoDangShe()
    {
        var jiexiqi = CompositeResolver.Create(
            StandardResolver.Instance,
            BuiltinResolver.Instance,
            AttributeFormatterResolver.Instance,
            GeneratedResolver.Instance);
        return MessagePackSerializerOptions.Standard
            .WithResolver(jiexiqi)
            .WithCompression(MessagePackCompression.Lz4Block)
            .WithSecurity(MessagePackSecurity.UntrustedData);
    }
}
