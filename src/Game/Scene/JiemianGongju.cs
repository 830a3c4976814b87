using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Scene;

/// <summary>
/// The screen builders' helpers. Positions are given from the parent's top-left corner, x to the
/// right and y downwards, in canvas units, which is how the layouts are drawn up.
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

    /// <summary>A new node under <paramref name="fu"/> with the default rectangle.</summary>
    public static Node Jiedian(string ming, Node fu)
    {
        var node = new Node(ming);
        node.SetParent(fu);
        return node;
    }

    /// <summary>A node of <paramref name="w"/> x <paramref name="h"/> whose top-left corner sits at (x, y) from the parent's top-left.</summary>
    public static Node Fang(string ming, Node fu, float x, float y, float w, float h)
    {
        var node = Jiedian(ming, fu);
        var r = node.Rect;
        r.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        r.Pivot = new Vector2(0f, 1f);
        r.SizeDelta = new Vector2(w, h);
        r.AnchoredPosition = new Vector2(x, -y);
        return node;
    }

    /// <summary>A node over the whole parent, its pivot in the middle (so it scales and turns about its centre).</summary>
    public static Node Pu(string ming, Node fu)
    {
        var node = Jiedian(ming, fu);
        node.Rect.StretchToParent();
        node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return node;
    }

    /// <summary>Moves a node's pivot to its centre without moving the node.</summary>
    public static void JuZhong(Node node)
    {
        var r = node.Rect;
        var size = r.SizeDelta;
        var pos = r.AnchoredPosition;
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = pos + new Vector2(size.X / 2f, -size.Y / 2f);
    }

    /// <summary>A flat colour over the node.</summary>
    public static Image Se(Node node, Color se, bool jieshou = false)
    {
        var tu = node.AddComponent<Image>();
        tu.Color = se;
        tu.RaycastTarget = jieshou;
        return tu;
    }

    /// <summary>A painted frame of <paramref name="yang"/> at the node's size.</summary>
    public static Image Kuang(Node node, KuangYang yang, bool jieshou = false)
    {
        var size = node.Rect.SizeDelta;
        var tu = node.AddComponent<Image>();
        tu.Sprite = KuangTuYuan.Tu(yang, size.X, size.Y);
        tu.RaycastTarget = jieshou;
        return tu;
    }

    /// <summary>A panel: a framed node.</summary>
    public static Node Mianban(string ming, Node fu, float x, float y, float w, float h, KuangYang yang = KuangYang.Mianban)
    {
        var node = Fang(ming, fu, x, y, w, h);
        Kuang(node, yang, true);
        return node;
    }

    /// <summary>A label. Rich text stays on unless <paramref name="fuwen"/> is false.</summary>
    public static Text Wen(string ming, Node fu, string wen, float x, float y, float w, float h, int zihao, Color se, TextAlignment dui = TextAlignment.MiddleLeft, bool fuwen = true)
    {
        var text = Fang(ming, fu, x, y, w, h).AddComponent<Text>();
        text.RichText = fuwen;
        text.Content = wen;
        text.FontSize = zihao;
        text.Color = se;
        text.Alignment = dui;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A label over the whole parent.</summary>
    public static Text WenPu(string ming, Node fu, string wen, int zihao, Color se, TextAlignment dui = TextAlignment.MiddleCenter)
    {
        var node = Jiedian(ming, fu);
        node.Rect.StretchToParent();
        var text = node.AddComponent<Text>();
        text.Content = wen;
        text.FontSize = zihao;
        text.Color = se;
        text.Alignment = dui;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A framed button with a centred label.</summary>
    public static Button Anniu(string ming, Node fu, string wen, float x, float y, float w, float h, KuangYang yang, Action dian, int zihao = 44)
    {
        var node = Fang(ming, fu, x, y, w, h);
        var tu = Kuang(node, yang, true);
        var anniu = node.AddComponent<Button>();
        anniu.TargetGraphic = tu;
        var se = yang == KuangYang.ZhuAnniu ? Mo : Mi;
        var biao = WenPu("Wen", node, wen, zihao, se);
        biao.Bold = yang == KuangYang.ZhuAnniu;
        anniu.OnClick.AddListener(dian);
        return anniu;
    }

    /// <summary>Shrinks <paramref name="wen"/>'s font whenever its text would run past its width (player-typed names).</summary>
    public static Text ShiKuan(Text wen)
    {
        var te = wen.Node.AddComponent<ShiKuanTe>();
        te.Wen = wen;
        te.ZuidaZihao = wen.FontSize;
        return wen;
    }

    /// <summary>A thin horizontal rule.</summary>
    public static void Xian(Node fu, float x, float y, float w, Color se) => Se(Fang("Xian", fu, x, y, w, 2f), se);
}
