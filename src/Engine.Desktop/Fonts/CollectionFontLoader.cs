/*
 * Turns font bytes into the glyph source FontStashSharp queries for metrics and bitmaps. Load
 * opens a FontFace, and the nested source owns it until Dispose, after which calls that reach the
 * face's Info throw ObjectDisposedException. Sizes pass through ScaleForEm, so a glyph's box and
 * bitmap match only when both are asked for at the same fontSize.
 */
using FontStashSharp.Interfaces;
using StbTrueTypeSharp;

namespace Wanderer.Engine.Desktop.Fonts;

/// <summary>
/// Font loader for FontStashSharp that also accepts font collections (.ttc): it opens the face that
/// <see cref="FontFace.FirstFaceOffset"/> picks at the offset the collection header names, not at byte 0.
/// </summary>
public sealed class CollectionFontLoader : IFontLoader
{
    /// <summary>One shared instance; the loader holds no state.</summary>
    public static CollectionFontLoader Instance { get; } = new();

    /// <inheritdoc />
    public IFontSource Load(byte[] data) => new FaceSource(FontFace.Load(data));

    private sealed class FaceSource(FontFace face) : IFontSource
    {
        public int? GetGlyphId(int codepoint)
        {
            int id = face.GlyphIndex(codepoint);
            // Index 0 means the face lacks the character; null lets the font system try the next
            // added font, such as the Latin fallback.
            return id == 0 ? null : id;
        }

        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
        {
            float scale = face.ScaleForEm(fontSize);
            ascent = (int)MathF.Round(face.Ascent * scale);
            descent = (int)MathF.Round(face.Descent * scale);
            // Descent is negative, so subtracting it adds depth: ascent 18, descent -2 and a
            // rounded gap of 1 give 21.
            lineHeight = ascent - descent + (int)MathF.Round(face.LineGap * scale);
        }

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
        {
            float scale = face.ScaleForEm(fontSize);
            int advanceWidth, leftBearing, ix0, iy0, ix1, iy1;
            unsafe
            {
                StbTrueType.stbtt_GetGlyphHMetrics(face.Info, glyphId, &advanceWidth, &leftBearing);
                // The box is in whole pixels with y pointing down from the baseline, so y0 is
                // negative for ink above it.
                StbTrueType.stbtt_GetGlyphBitmapBox(face.Info, glyphId, scale, scale, &ix0, &iy0, &ix1, &iy1);
            }

            advance = (int)MathF.Round(advanceWidth * scale);
            x0 = ix0;
            y0 = iy0;
            x1 = ix1;
            y1 = iy1;
        }

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize)
        {
            float scale = face.ScaleForEm(fontSize);
            return (int)MathF.Round(StbTrueType.stbtt_GetGlyphKernAdvance(face.Info, previousGlyphId, glyphId) * scale);
        }

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
        {
            // Glyphs without ink, such as a space, have an empty box and nothing to draw.
            if (outWidth <= 0 || outHeight <= 0)
            {
                return;
            }

            // stb writes outHeight rows of outStride bytes from the start; never let it run past the buffer.
            long needed = startIndex + ((long)(outHeight - 1) * outStride) + outWidth;
            // The last row needs only outWidth bytes: start 0, width 10, height 3 and stride 16
            // need 42, not 48.
            if (startIndex < 0 || outStride < outWidth || needed > buffer.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(buffer), "glyph bitmap does not fit the buffer");
            }

            float scale = face.ScaleForEm(fontSize);
            unsafe
            {
                fixed (byte* p = &buffer[startIndex])
                {
                    StbTrueType.stbtt_MakeGlyphBitmap(face.Info, p, outWidth, outHeight, outStride, scale, scale, glyphId);
                }
            }
        }

        public void Dispose() => face.Dispose();
    }
}
