using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>
/// The error strip at the bottom edge of the screen: shows the newest lines of the error log (save
/// failures and the save root), on a dark band that grows upwards with the lines and is gone while
/// the log is empty. The log text itself is never drawn; the save code only appends to it. A standing
/// notice (saves failing) stays on the first line while it is set, whatever lines arrive after it.
/// </summary>
public sealed class CuowuLanTe : Component
{
    /// <summary>Lines shown at most; older ones stay in the log.</summary>
    public const int ZuiduoHang = 3;

    /// <summary>Canvas height of one line of the strip and the band's padding.</summary>
    public const float HangGao = 32f, BianJu = 6f;

    /// <summary>The log the save code appends to.</summary>
    public Text? Yuan;

    /// <summary>The text drawn in the strip.</summary>
    public Text? Xian;

    /// <summary>The band behind it.</summary>
    public Node? Di;

    /// <summary>Where the standing notice is read (<see cref="World.DiKong.Tongzhi"/>).</summary>
    public World.DiKong? Tongzhi;

    private string? _jiu;
    private string _jiuTongzhi = "";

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

    protected override void Update() => Shua();

    /// <summary>Copies the newest log lines into the strip and sizes its band to their rows; nothing when the log did not change.</summary>
    public void Shua()
    {
        string log = Yuan?.Content ?? "";
        string tongzhi = Tongzhi?.Tongzhi ?? "";
        if (log == _jiu && tongzhi == _jiuTongzhi)
        {
            return;
        }

        _jiu = log;
        _jiuTongzhi = tongzhi;
        string wen = tongzhi.Length == 0 ? ZuiXinHang(log, ZuiduoHang)
            : ZuiXinHang(tongzhi + "\n" + ZuiXinHang(log, ZuiduoHang - 1), ZuiduoHang);
        int n = 0;
        if (Xian is not null)
        {
            Xian.Content = wen;
            n = HangShu(wen, Xian.FontSize, Xian.Node.Rect.Size.X);
        }

        if (Di is not null)
        {
            Di.SetActive(n > 0);
            var size = Di.Rect.SizeDelta;
            Di.Rect.SizeDelta = new System.Numerics.Vector2(size.X, (n * HangGao) + (2f * BianJu));
        }
    }
}
