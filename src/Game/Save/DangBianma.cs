using System.Buffers.Binary;
using System.Globalization;
using MessagePack;

namespace Wanderer.Game.Save;

/// <summary>Turns one save value into the whole content of its file and back.</summary>
public static class DangBianma
{
    /// <summary>Extension type of the LZ4 block envelope of values of 64 bytes and more.</summary>
    public const sbyte Lz4Lei = 99;

    /// <summary>Largest decompressed value a loader accepts; a declared length above it is damage.</summary>
    public const int ZuiDaJieya = 16 * 1024 * 1024;

    // One LZ4 block cannot expand by more than about 255 times its own length.
    private const long Lz4ZuiDaBeishu = 256;

    public static byte[] BianMa<T>(T zhi, MessagePackSerializerOptions xuanxiang) =>
        MessagePackSerializer.Serialize(zhi, xuanxiang);

    /// <summary>
    /// Decodes the whole file as one value. Damaged bytes, a value of another shape, bytes after the
    /// value or an envelope that claims more data than it could hold throw.
    /// </summary>
    public static T JieMa<T>(byte[] shuju, MessagePackSerializerOptions xuanxiang)
    {
        ArgumentNullException.ThrowIfNull(shuju);
        JianchaFeng(shuju);
        var zhi = MessagePackSerializer.Deserialize<T>(shuju, xuanxiang, out int duLiang);
        if (duLiang != shuju.Length)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{shuju.Length - duLiang} bytes follow the saved value"));
        }

        return zhi;
    }

    // Checks the declared decompressed length of an LZ4 envelope before the decoder allocates it.
    private static void JianchaFeng(ReadOnlySpan<byte> s)
    {
        if (s.IsEmpty)
        {
            throw new InvalidDataException("empty save file");
        }

        long shujuChang;
        int tou;
        switch (s[0])
        {
            case 0xd7: shujuChang = 8; tou = 1; break;
            case 0xd8: shujuChang = 16; tou = 1; break;
            case 0xc7 when s.Length >= 2: shujuChang = s[1]; tou = 2; break;
            case 0xc8 when s.Length >= 3: shujuChang = BinaryPrimitives.ReadUInt16BigEndian(s[1..]); tou = 3; break;
            case 0xc9 when s.Length >= 5: shujuChang = BinaryPrimitives.ReadUInt32BigEndian(s[1..]); tou = 5; break;
            default: return;
        }

        if (s.Length <= tou || (sbyte)s[tou] != Lz4Lei)
        {
            return;
        }

        var shuju = s[(tou + 1)..];
        if (shuju.Length < shujuChang)
        {
            throw new InvalidDataException("the compressed save ends early");
        }

        long jieya = DuZhengshu(shuju, out int zhiChang);
        long yasuo = shujuChang - zhiChang;
        if (jieya < 0 || jieya > ZuiDaJieya || jieya > (yasuo * Lz4ZuiDaBeishu) + 64)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"compressed save claims {jieya} bytes from {yasuo}"));
        }
    }

    // A MessagePack integer in any form; -1 when the bytes hold none.
    private static long DuZhengshu(ReadOnlySpan<byte> s, out int chang)
    {
        chang = 1;
        if (s.IsEmpty)
        {
            return -1;
        }

        byte b = s[0];
        if (b <= 0x7f)
        {
            return b;
        }

        if (b >= 0xe0)
        {
            return (sbyte)b;
        }

        (int n, bool fu) = b switch
        {
            0xcc => (1, false), 0xcd => (2, false), 0xce => (4, false), 0xcf => (8, false),
            0xd0 => (1, true), 0xd1 => (2, true), 0xd2 => (4, true), 0xd3 => (8, true),
            _ => (0, false),
        };
        if (n == 0 || s.Length < 1 + n)
        {
            return -1;
        }

        chang = 1 + n;
        var z = s.Slice(1, n);
        return (n, fu) switch
        {
            (1, false) => z[0],
            (2, false) => BinaryPrimitives.ReadUInt16BigEndian(z),
            (4, false) => BinaryPrimitives.ReadUInt32BigEndian(z),
            (8, false) => (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(z), long.MaxValue),
            (1, true) => (sbyte)z[0],
            (2, true) => BinaryPrimitives.ReadInt16BigEndian(z),
            (4, true) => BinaryPrimitives.ReadInt32BigEndian(z),
            _ => BinaryPrimitives.ReadInt64BigEndian(z),
        };
    }
}
