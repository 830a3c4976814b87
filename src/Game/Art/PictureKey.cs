/*
 * Splits a picture key into category, kind and variant, and writes it back in one canonical form
 * that can seed the random stream.
 */
using System.Globalization;

namespace Wanderer.Game.Art;

/// <summary>A picture key "category/kind/variant", e.g. "item/sword/3"; the variant is a non-negative integer.</summary>
public readonly record struct PictureKey(string Category, string Kind, int Variant)
{
    public static bool TryParse(string? key, out PictureKey parsed)
    {
        parsed = default;
        if (string.IsNullOrEmpty(key))
        {
            return false;
        }

        string[] parts = key.Split('/');
        // NumberStyles.None admits digits alone, so signs, spaces and overflowing numbers fail;
        // leading zeros pass, and "item/sword/003" comes back from ToString as "item/sword/3".
        if (parts.Length != 3 || parts[0].Length == 0 || parts[1].Length == 0
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            return false;
        }

        parsed = new PictureKey(parts[0], parts[1], n);
        return true;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Category}/{Kind}/{Variant}");
}
