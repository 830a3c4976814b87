using System.Globalization;

namespace Wanderer.Game.Core;

/// <summary>
/// Where the network clock reads the date: the date header of a time server's reply, or the machine's
/// own UTC clock when no server is set, so the game also keeps time without a network.
/// </summary>
public abstract class ShijianYuan
{
    /// <summary>
    /// Asks for the date. The task ends with the text of the reply's date header, or null when the
    /// request failed, timed out or the reply carried no date. It never ends faulted.
    /// </summary>
    public abstract Task<string?> QuRiqi();

    /// <summary>
    /// A date header (RFC 1123, as "Wed, 30 Dec 2026 06:20:21 GMT") as unix seconds, or null when the
    /// text is missing or does not parse.
    /// </summary>
    public static long? JieRiqi(string? riqi)
    {
        if (string.IsNullOrWhiteSpace(riqi))
        {
            return null;
        }

        if (!DateTime.TryParseExact(riqi.Trim(), "r", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out DateTime shi))
        {
            return null;
        }

        return new DateTimeOffset(shi, TimeSpan.Zero).ToUnixTimeSeconds();
    }

    /// <summary>A date as a date header writes it.</summary>
    public static string XieRiqi(DateTime utc) => utc.ToString("r", CultureInfo.InvariantCulture);
}
