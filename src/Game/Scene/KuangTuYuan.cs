using System.Globalization;
using Wanderer.Engine.Assets;

namespace Wanderer.Game.Scene;

/// <summary>
/// Paints the screens' frames: rounded rectangles with a vertical gradient, an inner highlight and a
/// border, at the exact size they are drawn, so nothing is stretched. Keys are
/// "kuang/{style}/{width}/{height}".
/// </summary>
public sealed class KuangTuYuan : ISpriteSource
{
    /// <summary>Prefix of the keys this source paints.</summary>
    public const string Qianzhui = "kuang/";

    /// <summary>The one instance the scenes share.</summary>
    public static KuangTuYuan Shared { get; } = new();

    /// <summary>The sprite handle of a frame of <paramref name="yang"/> at <paramref name="kuan"/> x <paramref name="gao"/> canvas units.</summary>
    public static Sprite Tu(KuangYang yang, float kuan, float gao)
    {
        int w = Math.Max(1, (int)MathF.Round(kuan));
        int h = Math.Max(1, (int)MathF.Round(gao));
        string key = string.Create(CultureInfo.InvariantCulture, $"{Qianzhui}{(int)yang}/{w}/{h}");
        return new Sprite(key, w, h);
    }

    /// <inheritdoc/>
    public PixelImage? Render(string key)
    {
        if (!key.StartsWith(Qianzhui, StringComparison.Ordinal))
        {
            return null;
        }

        string[] bu = key[Qianzhui.Length..].Split('/');
        if (bu.Length != 3
            || !int.TryParse(bu[0], NumberStyles.None, CultureInfo.InvariantCulture, out int yang)
            || !int.TryParse(bu[1], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(bu[2], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || yang < 0 || yang >= KuangYangBiao.Lie.Length || w < 1 || h < 1 || w > 4096 || h > 4096)
        {
            return null;
        }

        return Hua(KuangYangBiao.Lie[yang], w, h);
    }

    private static PixelImage Hua(KuangYangBiao.Yang y, int w, int h)
    {
        var img = new PixelImage(w, h);
        byte[] p = img.Rgba;
        float r = Math.Min(y.Yuanjiao, Math.Min(w, h) / 2f);
        for (int j = 0; j < h; j++)
        {
            float t = h == 1 ? 0f : j / (float)(h - 1);
            var ti = KuangYangBiao.Hun(y.Shang, y.Xia, t);
            for (int i = 0; i < w; i++)
            {
                float d = JuBian(i + 0.5f, j + 0.5f, w, h, r);
                if (d < -0.5f)
                {
                    continue;
                }

                float a = Math.Clamp(d + 0.5f, 0f, 1f);
                var c = ti;
                if (d < y.Bian)
                {
                    c = y.BianSe;
                }
                else if (d < y.Bian + 3f && t < 0.5f)
                {
                    // A faint inner highlight along the upper edge, fading out down the sides so it
                    // leaves no step halfway down a tall frame.
                    c = KuangYangBiao.Hun(ti, y.BianSe, 0.25f * (1f - (2f * t)));
                }

                int o = ((j * w) + i) * 4;
                p[o] = c.R;
                p[o + 1] = c.G;
                p[o + 2] = c.B;
                p[o + 3] = (byte)(c.A * a);
            }
        }

        return img;
    }

    // Distance inside the rounded rectangle's edge (negative outside).
    private static float JuBian(float x, float y, int w, int h, float r)
    {
        float dx = Math.Min(x, w - x);
        float dy = Math.Min(y, h - y);
        if (dx < r && dy < r)
        {
            float cx = r - dx;
            float cy = r - dy;
            return r - MathF.Sqrt((cx * cx) + (cy * cy));
        }

        return Math.Min(dx, dy);
    }
}
