using StbTrueTypeSharp;

namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>
/// The first face of a TrueType / OpenType font file or font collection (.ttc), read through stb_truetype.
/// A collection starts with a table of face offsets, so the face must be looked up rather than assumed
/// to start at byte 0.
/// </summary>
public sealed class FontFace : IDisposable
{
    private StbTrueType.stbtt_fontinfo? _info;

    private FontFace(StbTrueType.stbtt_fontinfo info)
    {
        _info = info;
        int ascent, descent, lineGap;
        unsafe
        {
            StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        }

        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
    }

    /// <summary>Ascent in font units (positive, above the baseline).</summary>
    public int Ascent { get; }

    /// <summary>Descent in font units (negative, below the baseline).</summary>
    public int Descent { get; }

    /// <summary>Extra gap between lines in font units.</summary>
    public int LineGap { get; }

    internal StbTrueType.stbtt_fontinfo Info => _info ?? throw new ObjectDisposedException(nameof(FontFace));

    /// <summary>
    /// Byte offset of the face to draw with inside <paramref name="data"/>: 0 for a plain font; for a
    /// collection the simplified-Chinese face when it has one (Noto's CJK collection starts with the
    /// Japanese design), else face 0; -1 when the data is no font.
    /// </summary>
    public static int FirstFaceOffset(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length < 12)
        {
            return -1;
        }

        unsafe
        {
            fixed (byte* p = data)
            {
                int first = StbTrueType.stbtt_GetFontOffsetForIndex(p, 0);
                int count = StbTrueType.stbtt_GetNumberOfFonts(p);
                for (int i = 1; i < count; i++)
                {
                    int offset = StbTrueType.stbtt_GetFontOffsetForIndex(p, i);
                    if (offset > 0 && offset < data.Length && IsSimplifiedChinese(data, offset))
                    {
                        return offset;
                    }
                }

                return first;
            }
        }
    }

    // Collections name their faces by region; the simplified-Chinese one ends in "SC".
    private static unsafe bool IsSimplifiedChinese(byte[] data, int offset)
    {
        using StbTrueType.stbtt_fontinfo? info = StbTrueType.CreateFont(data, offset);
        if (info is null)
        {
            return false;
        }

        int length;
        sbyte* name = StbTrueType.stbtt_GetFontNameString(info, &length, 3, 1, 0x409, 1);
        if (name is null || length <= 0)
        {
            return false;
        }

        string family = System.Text.Encoding.BigEndianUnicode.GetString((byte*)name, length);
        return family.EndsWith(" SC", StringComparison.Ordinal);
    }

    /// <summary>Opens the face <see cref="FirstFaceOffset"/> picks. Throws <see cref="InvalidDataException"/> when it is not a readable font.</summary>
    public static FontFace Load(byte[] data)
    {
        int offset = FirstFaceOffset(data);
        if (offset < 0 || offset >= data.Length)
        {
            throw new InvalidDataException("not a TrueType/OpenType font or font collection");
        }

        StbTrueType.stbtt_fontinfo? info = StbTrueType.CreateFont(data, offset);
        if (info is null)
        {
            throw new InvalidDataException("the font's tables could not be read");
        }

        return new FontFace(info);
    }

    /// <summary>Glyph index of a code point, 0 when the face has no glyph for it.</summary>
    public int GlyphIndex(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(Info, codepoint);

    /// <summary>True when every character of <paramref name="text"/> has a glyph (white space aside).</summary>
    public bool Covers(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = char.ConvertToUtf32(text, i);
            if (char.IsSurrogatePair(text, i))
            {
                i++;
            }

            if (!char.IsWhiteSpace((char)cp) && GlyphIndex(cp) == 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Scale from font units to pixels for a font size given as the em size in pixels (a Chinese character is about one em wide).</summary>
    public float ScaleForEm(float pixels) => StbTrueType.stbtt_ScaleForMappingEmToPixels(Info, pixels);

    public void Dispose()
    {
        _info?.Dispose();
        _info = null;
    }
}
