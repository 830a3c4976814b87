using System.Globalization;

namespace Wanderer.Game.Core;

// The short number form of bag counts.
public static partial class GongshiKu
{
    /// <summary>
    /// A bag count in short form: whole up to 10000; above, whole units of 10000 and "万"; above
    /// 100000000, whole units of 100000000 and "亿". A unit count of one digit is written ".00", of two
    /// ".0", so the width stays steady; the fraction is never the real one.
    /// </summary>
    public static string XieJianShu(double v)
    {
        if (v <= 10000)
        {
            return ((long)v).ToString(CultureInfo.InvariantCulture);
        }

        (double danwei, string zi) = v <= 100000000 ? (10000d, "万") : (100000000d, "亿");
        long n = (long)(v / danwei);
        string wei = v <= (danwei * 10) - 1 ? ".00" : v <= (danwei * 100) - 1 ? ".0" : "";
        return n.ToString(CultureInfo.InvariantCulture) + wei + zi;
    }
}
