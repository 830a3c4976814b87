using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;

namespace Wanderer.Game.Scene;

/// <summary>
/// The game's look on top of the engine's build helpers: its colours, its painted frames, and the
/// panels and buttons drawn in them. Positions as in <see cref="UiBuild"/>.
/// </summary>
public static class JiemianGongju
{
    public static readonly Color Beijing = Color.FromBytes(0x16, 0x13, 0x1C);
    public static readonly Color Mi = Color.FromBytes(0xF2, 0xE6, 0xC4);
    public static readonly Color Hui = Color.FromBytes(0xA8, 0x9F, 0x8E);
    public static readonly Color Jin = Color.FromBytes(0xE3, 0xC0, 0x72);
    public static readonly Color Mo = Color.FromBytes(0x2A, 0x1E, 0x10);
    public static readonly Color Hong = Color.FromBytes(0xC8, 0x3A, 0x2E);
    public static readonly Color Lv = Color.FromBytes(0x7F, 0xC4, 0x8A);

    /// <summary>A painted frame of <paramref name="yang"/> at the node's size.</summary>
    public static Image Kuang(Node node, KuangYang yang, bool jieshou = false)
    {
        var size = node.Rect.SizeDelta;
        return Framed(node, KuangTuYuan.Tu(yang, size.X, size.Y), jieshou);
    }

    /// <summary>A picture that takes no clicks: an image box showing <paramref name="tu"/> (none: filled later).</summary>
    public static Image Tu(string ming, Node fu, float x, float y, float w, float h, Sprite? tu = null)
    {
        var image = Box(ming, fu, x, y, w, h).AddComponent<Image>();
        image.Sprite = tu;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A panel: a node in a frame of <paramref name="yang"/>.</summary>
    public static Node Mianban(string ming, Node fu, float x, float y, float w, float h, KuangYang yang = KuangYang.Mianban) =>
        Panel(ming, fu, x, y, w, h, KuangTuYuan.Tu(yang, w, h));

    /// <summary>A button in a frame of <paramref name="yang"/>; the main button's label is dark and bold, the others' light.</summary>
    public static Button Anniu(string ming, Node fu, string wen, float x, float y, float w, float h, KuangYang yang, Action dian, int zihao = 44)
    {
        bool zhu = yang == KuangYang.ZhuAnniu;
        return FramedButton(ming, fu, wen, x, y, w, h, KuangTuYuan.Tu(yang, w, h), zhu ? Mo : Mi, dian, zihao, zhu, "Wen");
    }

    /// <summary>
    /// A row of tabs or modes that shows its current one in the selected frame: <paramref name="du"/>
    /// gives the index into <paramref name="anniu"/> of the current choice (outside it: none).
    /// </summary>
    public static YeLanTe XuanLan(string ming, Node fu, Func<int> du, params Button[] anniu)
    {
        ArgumentNullException.ThrowIfNull(anniu);
        var te = Child(ming, fu).AddComponent<YeLanTe>();
        te.DuYe = du;
        foreach (var a in anniu)
        {
            if (a.TargetGraphic is Image kuang)
            {
                te.KuangLie.Add(kuang);
            }
        }

        return te;
    }

    /// <summary>Shrinks <paramref name="wen"/>'s font whenever its text would run past its width (player-typed names).</summary>
    public static Text ShiKuan(Text wen)
    {
        var te = wen.Node.AddComponent<ShiKuanTe>();
        te.Wen = wen;
        te.ZuidaZihao = wen.FontSize;
        return wen;
    }
}
