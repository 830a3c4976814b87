/*
 * Checks how raw bytes are recognised as a font and turned into a face that gives glyphs, first on
 * small hand-made headers, then on real fonts at fixed system paths. The header tests need no
 * installed font and cover which offset is chosen and which data is refused. The collection test
 * takes one file through loader, glyph lookup, metrics and rasteriser, each step using the numbers
 * of the one before, and ends in the font system and the search.
 */
using System.Buffers.Binary;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Wanderer.Engine.Desktop.Fonts;

namespace Wanderer.Desktop.Tests.Fonts;

public class FontFaceTests
{
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// The tag takes bytes 0 to 3 and rest[i] starts at 4 + 4 * i, big-endian as font files are.
    /// The third number of a collection therefore lands at byte 12, where the list of face offsets
    /// begins.
    /// </summary>
    private static byte[] Header(string tag, params uint[] rest)
    {
        var bytes = new byte[16 + (4 * rest.Length)];
        for (int i = 0; i < 4; i++)
        {
            bytes[i] = (byte)tag[i];
        }

        for (int i = 0; i < rest.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4 + (4 * i)), rest[i]);
        }

        return bytes;
    }

    /// <summary>
    /// An answer of 0 stands for a single font that starts with the file, and -1 for data that is
    /// no font, such as the two bytes too short to hold a tag.
    /// </summary>
    public static TheoryData<byte[], int> Offsets => new()
    {
        // collection: tag, version 1.0, one face, its offset
        { Header("ttcf", 0x00010000, 1, 0x1234), 0x1234 },
        { Header("ttcf", 0x00020000, 2, 0x40, 0x9000), 0x40 },
        { Header("\0\u0001\0\0", 0x000A0080), 0 },
        { Header("OTTO", 0x000A0080), 0 },
        { Header("true", 0x000A0080), 0 },
        { Header("junk", 1, 2, 3), -1 },
        { new byte[] { 0x74, 0x74 }, -1 },
    };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void FirstFaceOffsetReadsTheCollectionHeader(byte[] data, int expected)
    {
        Assert.Equal(expected, FontFace.FirstFaceOffset(data));
    }

    [Fact]
    public void DataThatIsNoFontIsRefused()
    {
        Assert.Throws<InvalidDataException>(() => FontFace.Load(Header("junk", 1, 2, 3)));
        Assert.Throws<InvalidDataException>(() => CollectionFontLoader.Instance.Load(new byte[8]));
    }

    [SystemFontFact(NotoCollection, "fonts-noto-cjk")]
    public void ACollectionLoadsThroughTheLoaderAndDrawsChinese()
    {
        byte[] data = File.ReadAllBytes(NotoCollection);
        Assert.True(FontFace.FirstFaceOffset(data) > 0, "a .ttc starts with a table of faces");

        // Noto's collection starts with the Japanese design; the game draws the simplified-Chinese one.
        int faces = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        var offsets = Enumerable.Range(0, faces).Select(i => (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + (4 * i)))).ToList();
        // The chosen offset must be in the list without its first entry, so simply taking the face
        // at index 0 would fail here.
        Assert.Contains(FontFace.FirstFaceOffset(data), offsets.Skip(1));

        using IFontSource source = CollectionFontLoader.Instance.Load(data);
        int? glyph = source.GetGlyphId('时');
        Assert.NotNull(glyph);
        // A character the font lacks must give null, not glyph 0: null is what makes
        // FontStashSharp try the next font.
        Assert.Null(source.GetGlyphId(0x10FFFD));

        source.GetMetricsForSize(64f, out int ascent, out int descent, out int lineHeight);
        // Sizes are em sizes: a Chinese character is about one size wide, the line a little taller.
        Assert.InRange(ascent, 48, 90);
        Assert.InRange(descent, -30, -1);
        // Descent is negative, so subtracting it adds: ascent 56 and descent -8 need a line of at
        // least 64.
        Assert.True(lineHeight >= ascent - descent);

        source.GetGlyphMetrics(glyph.Value, 64f, out int advance, out int x0, out int y0, out int x1, out int y1);
        Assert.InRange(advance, 58, 70);
        int w = x1 - x0, h = y1 - y0;
        Assert.True(w > 10 && h > 10, $"glyph box {w} x {h}");

        var bitmap = new byte[w * h];
        source.RasterizeGlyphBitmap(glyph.Value, 64f, bitmap, 0, w, h, w);
        Assert.True(bitmap.Count(b => b > 128) > w * h / 10, "the glyph has ink");
        // With a stride of w the glyph fills w * h bytes, so one byte less must be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => source.RasterizeGlyphBitmap(glyph.Value, 64f, new byte[(w * h) - 1], 0, w, h, w));

        // And FontStashSharp takes it as a fallback behind a Latin font.
        using var system = new FontSystem(new FontSystemSettings { FontLoader = CollectionFontLoader.Instance });
        if (File.Exists(DejaVu))
        {
            system.AddFont(File.ReadAllBytes(DejaVu));
        }

        // Fonts are searched in the order added, so the Latin one has to go in first.
        system.AddFont(data);
        Assert.True(FontSearch.FileHasChinese(NotoCollection));
    }

    [SystemFontFact(DejaVu, "fonts-dejavu-core")]
    public void ALatinFontIsNoChineseFont()
    {
        Assert.False(FontSearch.FileHasChinese(DejaVu));
        using FontFace face = FontFace.Load(File.ReadAllBytes(DejaVu));
        Assert.True(face.Covers("Wanderer 123"));
        Assert.False(face.Covers("时空"));
    }
}
