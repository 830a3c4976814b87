using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

// The on-screen text that failed saves and loads append their messages to.
public sealed partial class DiKong
{
    /// <summary>How many lines the error text keeps: a failing disk must not grow it without bound.</summary>
    public const int CuowuHangShangxian = 40;

    /// <summary>The on-screen error text; the scene builder sets it.</summary>
    public Text? CuowuWen;

    /// <summary>A notice the error strip shows for as long as it is set (saves failing); "" for none.</summary>
    public string Tongzhi = "";

    /// <summary>Seconds a passing notice stays on the strip.</summary>
    public const double TishiMiao = 8;

    /// <summary>
    /// The short lines for the player about faults already dealt with (a damaged file kept aside), newest
    /// last; the strip shows the newest while it is fresh. The full messages go to the log and the error text.
    /// </summary>
    public string Tishi = "";

    /// <summary>Engine seconds until which the newest passing notice shows.</summary>
    public double TishiDao;

    /// <summary>Shows <paramref name="wen"/> on the strip for <see cref="TishiMiao"/> seconds.</summary>
    public void XianTishi(string wen)
    {
        Tishi = JiaCuowuHang(Tishi, wen);
        TishiDao = (Scene?.Time.Seconds ?? 0) + TishiMiao;
    }

    /// <summary>Appends a message and a line break to the error text, keeping only its last lines.</summary>
    public void JiaCuowu(string xiaoxi)
    {
        if (CuowuWen is not null)
        {
            CuowuWen.Content = JiaCuowuHang(CuowuWen.Content, xiaoxi);
        }
    }

    /// <summary>
    /// The old text, then the message, then "\n", cut to the last <see cref="CuowuHangShangxian"/> lines
    /// (a line ends with its "\n").
    /// </summary>
    public static string JiaCuowuHang(string? jiu, string xiaoxi)
    {
        string xin = (jiu ?? "") + xiaoxi + "\n";
        int hang = 0;
        for (int i = xin.Length - 1; i >= 0; i--)
        {
            // The final "\n" closes the newest line; each earlier one closes an older line.
            if (xin[i] == '\n' && ++hang > CuowuHangShangxian)
            {
                return xin[(i + 1)..];
            }
        }

        return xin;
    }
}
