namespace Wanderer.Game.Scene;

/// <summary>The frame styles of the screens.</summary>
public enum KuangYang
{
    /// <summary>A large panel.</summary>
    Mianban,

    /// <summary>A card inside a panel.</summary>
    Ka,

    /// <summary>The main action button.</summary>
    ZhuAnniu,

    /// <summary>A plain button.</summary>
    Anniu,

    /// <summary>A chosen tab or option.</summary>
    Xuanzhong,

    /// <summary>A text input or a dropdown field.</summary>
    Shuru,

    /// <summary>A danger button (deleting).</summary>
    Weixian,

    /// <summary>A bar's empty track.</summary>
    Cao,

    /// <summary>The page bar.</summary>
    YeLan,

    /// <summary>A toast.</summary>
    Xiaoxi,

    /// <summary>A text input that has the keyboard.</summary>
    ShuruJiaodian,
}

/// <summary>Colours of every frame style.</summary>
public static class KuangYangBiao
{
    /// <summary>One style: gradient top and bottom, border colour and width, corner radius.</summary>
    public readonly record struct Yang(Se Shang, Se Xia, Se BianSe, float Bian, float Yuanjiao);

    /// <summary>An RGBA colour in bytes.</summary>
    public readonly record struct Se(byte R, byte G, byte B, byte A = 255);

    /// <summary>The styles in <see cref="KuangYang"/> order.</summary>
    public static readonly Yang[] Lie =
    [
        new(new(0x2C, 0x25, 0x36), new(0x1D, 0x18, 0x25), new(0x8A, 0x6D, 0x3B), 3f, 22f),
        new(new(0x35, 0x2D, 0x40), new(0x29, 0x22, 0x32), new(0x5E, 0x4C, 0x33), 2f, 16f),
        new(new(0xE0, 0xBA, 0x6A), new(0xA5, 0x7C, 0x35), new(0xF6, 0xE7, 0xB8), 3f, 20f),
        new(new(0x45, 0x3B, 0x52), new(0x32, 0x2A, 0x3D), new(0x8A, 0x6D, 0x3B), 2f, 16f),
        new(new(0x8E, 0x6A, 0x33), new(0x63, 0x47, 0x20), new(0xF2, 0xD9, 0x9A), 3f, 16f),
        new(new(0x14, 0x11, 0x19), new(0x1E, 0x1A, 0x24), new(0x6E, 0x58, 0x36), 2f, 12f),
        new(new(0x8E, 0x2F, 0x2A), new(0x62, 0x1D, 0x1A), new(0xD9, 0x8A, 0x6E), 2f, 16f),
        new(new(0x10, 0x0D, 0x14), new(0x1A, 0x16, 0x1F), new(0x4A, 0x3D, 0x2C), 2f, 10f),
        new(new(0x24, 0x1E, 0x2C), new(0x15, 0x12, 0x1A), new(0x8A, 0x6D, 0x3B), 3f, 0f),
        new(new(0x2A, 0x22, 0x30, 0xF0), new(0x1C, 0x17, 0x21, 0xF0), new(0xC9, 0xA4, 0x5C), 2f, 26f),
        new(new(0x17, 0x13, 0x1D), new(0x21, 0x1C, 0x28), new(0xE3, 0xC0, 0x72), 3f, 12f),
    ];

    /// <summary>Mixes two colours: t 0 is <paramref name="a"/>, 1 is <paramref name="b"/>.</summary>
    public static Se Hun(Se a, Se b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)),
        (byte)(a.G + ((b.G - a.G) * t)),
        (byte)(a.B + ((b.B - a.B) * t)),
        (byte)(a.A + ((b.A - a.A) * t)));
}
