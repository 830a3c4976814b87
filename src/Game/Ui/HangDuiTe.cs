using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>
/// Stacks a panel's rows from the top, each as tall as its content: a text row by its estimated number
/// of lines (wrapped at the row's width), any other row by its own height. Empty texts and rows whose
/// children are all hidden take no room. The panel's height follows.
/// </summary>
public sealed class HangDuiTe : Component
{
    /// <summary>Line height as a share of the font size.</summary>
    public const float HangBi = 1.45f;

    /// <summary>The rows, top to bottom.</summary>
    public List<Node> HangLie = [];

    /// <summary>Room above the first and below the last row.</summary>
    public float BianJu = 20f;

    /// <summary>Room between rows.</summary>
    public float Jianju = 8f;

    /// <summary>The painted frame behind the panel, redrawn at its new height (optional).</summary>
    public Image? Di;

    /// <summary>The frame style of <see cref="Di"/>.</summary>
    public KuangYang DiYang = KuangYang.Mianban;

    // Heights are rounded up to this step, so popups of similar length share one painted frame.
    private const float GaoBu = 16f;

    /// <summary>The estimated number of lines of <paramref name="wen"/> at <paramref name="zihao"/> in <paramref name="kuan"/> units.</summary>
    public static int GuHang(string wen, int zihao, float kuan)
    {
        var hang = (wen ?? "").TrimEnd('\n').Split('\n');
        if (hang.Length == 1 && hang[0].Length == 0)
        {
            return 0;
        }

        int n = 0;
        foreach (string h in hang)
        {
            float chang = ShiKuanTe.GuKuan(h) * zihao;
            n += Math.Max(1, (int)MathF.Ceiling(chang / Math.Max(kuan, 1f)));
        }

        return n;
    }

    /// <summary>Lays the rows out and returns the panel's new height.</summary>
    public float Pai()
    {
        float y = BianJu;
        bool shou = true;
        foreach (Node hang in HangLie)
        {
            float gao = Gao(hang);
            if (gao <= 0f)
            {
                hang.SetActive(false);
                continue;
            }

            hang.SetActive(true);
            if (!shou)
            {
                y += Jianju;
            }

            shou = false;
            var r = hang.Rect;
            r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, -y);
            r.SizeDelta = new Vector2(r.SizeDelta.X, gao);
            y += gao;
        }

        y = MathF.Ceiling((y + BianJu) / GaoBu) * GaoBu;
        var size = new Vector2(Node.Rect.SizeDelta.X, y);
        Node.Rect.SizeDelta = size;
        if (Di is not null)
        {
            Di.Sprite = KuangTuYuan.Tu(DiYang, size.X, size.Y);
        }

        return y;
    }

    private static float Gao(Node hang)
    {
        if (hang.GetComponent<Text>() is { } t)
        {
            string wen = t.RichText ? RichText.StripTags(t.Content) : t.Content;
            return GuHang(wen, t.FontSize, hang.Rect.SizeDelta.X) * t.FontSize * HangBi;
        }

        if (hang.ChildCount > 0)
        {
            bool you = false;
            foreach (Node c in hang.Children)
            {
                you |= c.ActiveSelf;
            }

            if (!you)
            {
                return 0f;
            }
        }

        return hang.Rect.SizeDelta.Y;
    }
}
