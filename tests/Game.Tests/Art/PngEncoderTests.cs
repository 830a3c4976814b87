/*
 * Checks the encoder against the PNG format without an image library. The checksum is first
 * compared with known values; the second test then walks the encoded bytes chunk by chunk,
 * inflates the image data and compares it with the pixels that went in.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Wanderer.Engine.Assets;

namespace Wanderer.Game.Tests.Art;

public class PngEncoderTests
{
    [Theory]
    [InlineData("IEND", 0xAE426082u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("", 0u)]
    public void Crc32MatchesTheStandardCheckValues(string text, uint crc)
    {
        Assert.Equal(crc, PngEncoder.Crc32(Encoding.ASCII.GetBytes(text)));
    }

    [Fact]
    public void EncodesChunksThatADecoderAccepts()
    {
        byte[] rgba = [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 0, 10, 20, 30, 40, 1, 2, 3, 4, 5, 6, 7, 8];
        var image = new PixelImage(3, 2, rgba);
        byte[] png = PngEncoder.Encode(image);

        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        var chunks = new List<(string Type, byte[] Data)>();
        int at = 8;
        while (at < png.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = Encoding.ASCII.GetString(png, at + 4, 4);
            byte[] data = png[(at + 8)..(at + 8 + len)];
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + len));
            // The checksum covers the four type bytes and the data, but not the length field
            // before them.
            Assert.Equal(PngEncoder.Crc32(png.AsSpan(at + 4, 4 + len)), crc);
            chunks.Add((type, data));
            // Length, type and checksum take four bytes each, so an empty chunk still moves on by
            // 12.
            at += 12 + len;
        }

        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        byte[] header = chunks[0].Data;
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // Bit depth 8 and colour type 6 (RGBA), then compression, filter and interlace methods 0.
        Assert.Equal([8, 6, 0, 0, 0], header[8..]);

        using var inflate = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        byte[] rows = raw.ToArray();
        // Each row is one filter byte plus 3 pixels of 4 bytes, so the second filter byte is at
        // 13.
        Assert.Equal(2 * (1 + 12), rows.Length);
        Assert.Equal(0, rows[0]);
        Assert.Equal(0, rows[13]);
        Assert.Equal(rgba[..12], rows[1..13]);
        Assert.Equal(rgba[12..], rows[14..]);
        Assert.Empty(chunks[2].Data);
    }
}
