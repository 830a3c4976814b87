using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>
/// Sizes a toast's box to its message when the toast appears: one or two lines, short or long, the
/// text always sits inside the painted box.
/// </summary>
public sealed class XiaoxiChicunTe : Component
{
    /// <summary>Narrowest and widest box, in canvas units.</summary>
    public const float ZuizhaiKuan = 220f, ZuikuanKuan = 600f;

    /// <summary>Padding around the text and the height of one line.</summary>
    public const float BianKuan = 56f, BianGao = 28f, HangGao = 48f;

    /// <summary>The toast's text.</summary>
    public Text? Wen;

    /// <summary>The painted box behind it.</summary>
    public Image? Di;

    /// <summary>The box for <paramref name="wen"/> (tags already removed) at <paramref name="zihao"/>.</summary>
    public static Vector2 QuChicun(string wen, int zihao)
    {
        var hang = (wen ?? "").Split('\n');
        float zuichang = hang.Max(ShiKuanTe.GuKuan);
        float kuan = Math.Clamp((zuichang * zihao) + BianKuan, ZuizhaiKuan, ZuikuanKuan);
        return new Vector2(MathF.Round(kuan), (hang.Length * HangGao) + BianGao);
    }

    protected override void OnEnable()
    {
        if (Wen is null)
        {
            return;
        }

        var chicun = QuChicun(string.Concat(Wen.Runs.Select(r => r.Text)), Wen.FontSize);
        Node.Rect.SizeDelta = chicun;
        if (Di is not null)
        {
            Di.Sprite = KuangTuYuan.Tu(KuangYang.Xiaoxi, chicun.X, chicun.Y);
        }
    }
}
