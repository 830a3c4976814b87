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
