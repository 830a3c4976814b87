using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>
/// The error strip at the bottom edge of the screen, in the one-line room kept free under the page bar:
/// a short line in the game's own words while a fault lasts (saves failing), or for a few seconds after
/// one that is already dealt with (a damaged file kept aside), on a dark band that is gone otherwise.
/// The full messages, with their paths, are only in the log and the error text, which is never drawn.
/// A line too long for one row is set smaller, so the band never grows over a button.
/// </summary>
public sealed class CuowuLanTe : Component
{
    /// <summary>Lines shown at most.</summary>
    public const int ZuiduoHang = 1;

    /// <summary>Canvas height of one line of the strip and the band's padding.</summary>
    public const float HangGao = 32f, BianJu = 6f;

    /// <summary>Smallest type a long line is set in.</summary>
    public const int ZuiXiaoZihao = 14;

    /// <summary>The text drawn in the strip.</summary>
    public Text? Xian;

    /// <summary>The band behind it.</summary>
    public Node? Di;

    /// <summary>Where the notices are read (<see cref="World.DiKong.Tongzhi"/>, <see cref="World.DiKong.Tishi"/>).</summary>
    public World.DiKong? Tongzhi;

    private string? _jiu;
    private int _zihao;

    /// <summary>The last <paramref name="zuiduo"/> non-empty lines of <paramref name="log"/>, joined by "\n".</summary>
    public static string ZuiXinHang(string log, int zuiduo)
    {
        var hang = (log ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        int kai = Math.Max(0, hang.Length - zuiduo);
        return string.Join('\n', hang, kai, hang.Length - kai);
    }

    /// <summary>Rows <paramref name="wen"/> takes at <paramref name="zihao"/> in <paramref name="kuan"/> units, long lines wrapping (estimated).</summary>
    public static int HangShu(string wen, int zihao, float kuan)
    {
        if (string.IsNullOrEmpty(wen))
        {
            return 0;
        }

        int n = 0;
        foreach (string hang in wen.Split('\n'))
        {
            float chang = ShiKuanTe.GuKuan(hang) * zihao;
            n += kuan > 0f ? Math.Max(1, (int)MathF.Ceiling(chang / kuan)) : 1;
        }

        return n;
    }

    /// <summary>The line the strip shows now: the standing notice, else the newest passing one while fresh.</summary>
    public static string DangqianWen(World.DiKong? di, double miao)
    {
        if (di is null)
        {
            return "";
        }

        if (di.Tongzhi.Length > 0)
        {
            return ZuiXinHang(di.Tongzhi, ZuiduoHang);
        }

        return miao < di.TishiDao ? ZuiXinHang(di.Tishi, ZuiduoHang) : "";
    }

    protected override void Update() => Shua();

    /// <summary>Shows the current line in a one-row band; nothing when it did not change.</summary>
    public void Shua()
    {
        string wen = DangqianWen(Tongzhi, Node.Scene?.Time.Seconds ?? 0);
        if (wen == _jiu)
        {
            return;
        }

        _jiu = wen;
        if (Xian is not null)
        {
            if (_zihao == 0)
            {
                _zihao = Xian.FontSize;
            }

            int zihao = _zihao;
            while (zihao > ZuiXiaoZihao && HangShu(wen, zihao, Xian.Node.Rect.Size.X) > 1)
            {
                zihao--;
            }

            // Even the smallest type did not hold it: the end gives way.
            string xian = wen;
            while (xian.Length > 1 && HangShu(xian, zihao, Xian.Node.Rect.Size.X) > 1)
            {
                xian = wen[..(xian.Length - 2)] + "…";
            }

            Xian.FontSize = zihao;
            Xian.Content = xian;
        }

        Di?.SetActive(wen.Length > 0);
    }
}
