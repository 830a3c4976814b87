using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

// The on-screen text that failed saves and loads append their messages to.
public sealed partial class DiKong
{
    /// <summary>How many lines the error text keeps: a failing disk must not grow it without bound.</summary>
    public const int CuowuHangShangxian = 40;

    /// <summary>The on-screen error text; the scene builder sets it.</summary>
    public Text? CuowuWen;

    /// <summary>A notice the error strip shows above the error lines for as long as it is set; "" for none.</summary>
    public string Tongzhi = "";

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
