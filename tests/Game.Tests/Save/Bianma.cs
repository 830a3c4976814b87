using System.Buffers;
using MessagePack;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

/// <summary>Encoding helpers: the save options, the same without compression, and raw array surgery.</summary>
internal static class Bianma
{
    public static readonly MessagePackSerializerOptions DangShe = DangKong.ZuoDangShe();

    /// <summary>The save options without the LZ4 envelope: the plain value U.</summary>
    public static readonly MessagePackSerializerOptions WuYa = DangShe.WithCompression(MessagePackCompression.None);

    public static byte[] U<T>(T zhi) => MessagePackSerializer.Serialize(zhi, WuYa);

    public static string Hex<T>(T zhi) => Convert.ToHexStringLower(MessagePackSerializer.Serialize(zhi, DangShe));

    public static byte[] FromHex(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));

    public static T Du<T>(byte[] shuju) => DangBianma.JieMa<T>(shuju, DangShe);

    /// <summary>The raw bytes of each element of an encoded array.</summary>
    public static List<byte[]> Yuansu(byte[] u)
    {
        var du = new MessagePackReader(u);
        int n = du.ReadArrayHeader();
        var lie = new List<byte[]>(n);
        for (int i = 0; i < n; i++)
        {
            lie.Add(du.ReadRaw().ToArray());
        }

        return lie;
    }

    /// <summary>An array of the given raw elements.</summary>
    public static byte[] ZuoShuzu(IEnumerable<byte[]> yuansu)
    {
        var lie = yuansu.ToList();
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        var xie = new MessagePackWriter(buffer);
        xie.WriteArrayHeader(lie.Count);
        foreach (var y in lie)
        {
            xie.WriteRaw(y);
        }

        xie.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
