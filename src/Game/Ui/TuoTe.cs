using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>
/// What every icon that can be picked up shares. Carried, the icon hangs under the one drag layer over
/// the whole screen, grows by <see cref="Fangda"/> and lets the pointer see through it; let go, it goes
/// back under its home parent to its place and size before the drop is decided, from what lay under the
/// pointer and from where the icon was let go in its home parent. Clicks tell a double click (the main
/// action) from a single one (the popup).
/// </summary>
/// <remarks>
/// A new draggable icon derives from this, sets <see cref="JiaCeng"/>, <see cref="JiaWei"/> and
/// <see cref="ShexianZu"/> where it is built (<see cref="Jia"/> does all three), and implements
/// <see cref="Luo"/>; <see cref="YouWuPan"/> keeps an empty cell from being picked up and
/// <see cref="XianPan"/> holds input back while its page does not show what it holds.
/// </remarks>
public abstract class TuoTe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Name of the drag layer, the last child of the scene root.</summary>
    public const string CengMing = "TuoCeng";

    /// <summary>Seconds within which a second click counts as a double click.</summary>
    public const double ShuangjiMoren = 0.3;

    /// <summary>Layer the icon hangs under while carried; the scene's drag layer when not set.</summary>
    public Node? TuoCeng;

    /// <summary>The icon's home parent, its parent again after the drop.</summary>
    public Node? JiaCeng;

    /// <summary>Its ray blocking is off while carried, so the drop sees what lies below.</summary>
    public Group? ShexianZu;

    /// <summary>Home anchored position, restored after the drop.</summary>
    public Vector2 JiaWei;

    /// <summary>Scale before the drag, restored after it.</summary>
    public Vector2 YuanSuofang;

    /// <summary>How much bigger the icon looks while carried.</summary>
    public float Fangda = 1.5f;

    /// <summary>Seconds within which a second click counts as a double click.</summary>
    public double ShuangjiJiange = ShuangjiMoren;

    /// <summary>Engine time of the last single click; 0 after a double click, and before any click none.</summary>
    public double ShangciDian = double.NegativeInfinity;

    /// <summary>True from a drag's start on a filled slot to its drop.</summary>
    public bool TuoPan { get; private set; }

    /// <summary>Whether the slot holds something to carry.</summary>
    protected virtual bool YouWuPan => true;

    /// <summary>Whether the page shows what the slot holds; false while a page flip has not drawn it yet.</summary>
    protected virtual bool XianPan => true;

    /// <summary>Sets the home parent, place and ray group of the icon on <paramref name="node"/> as it stands now.</summary>
    public static T Jia<T>(Node node)
        where T : TuoTe, new()
    {
        ArgumentNullException.ThrowIfNull(node);
        var te = node.AddComponent<T>();
        te.JiaCeng = node.Parent;
        te.JiaWei = node.Rect.AnchoredPosition;
        te.ShexianZu = node.GetComponent<Group>() ?? node.AddComponent<Group>();
        return te;
    }

    /// <summary>The drag layer over everything of <paramref name="scene"/>, made on first use.</summary>
    public static Node DingCeng(Engine.Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = scene.Root;
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            if (root.GetChild(i).Name == CengMing)
            {
                return root.GetChild(i);
            }
        }

        var ceng = root.CreateChild(CengMing);
        ceng.Rect.AnchorMin = Vector2.Zero;
        ceng.Rect.AnchorMax = Vector2.One;
        ceng.Rect.SizeDelta = Vector2.Zero;
        return ceng;
    }

    /// <summary>The click handler: the popup on the first click, the main action on a second within the double-click time.</summary>
    public void ShuangJi() => ShuangJi(Scene?.Time.Seconds ?? 0);

    /// <summary>A click at <paramref name="xian"/> seconds of engine time.</summary>
    public void ShuangJi(double xian)
    {
        if (!XianPan)
        {
            return;
        }

        if (xian - ShangciDian <= ShuangjiJiange)
        {
            // A third quick click is a first click again.
            ShangciDian = 0;
            XiKong.ShiliHuoKong?.GuanQuanXi();
            ShuangJiZuo();
            return;
        }

        ShangciDian = xian;
        DanJiZuo();
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (TuoPan || !YouWuPan || !XianPan)
        {
            return;
        }

        TuoPan = true;
        XiKong.ShiliHuoKong?.GuanQuanXi();
        QiTuo();
        if (ShexianZu is not null)
        {
            ShexianZu.BlocksRaycasts = false;
        }

        var ceng = TuoCeng ??= Scene is { } scene ? DingCeng(scene) : null;
        ceng?.SetAsLastSibling();
        var s = Node.Rect.LocalScale;
        YuanSuofang = new Vector2(s.X, s.Y);

        // The layer may be scaled otherwise than the home parent: the icon keeps its look, grown by f.
        float f = Fangda * Bili(JiaCeng ?? Node.Parent, ceng);
        Node.Rect.LocalScale = new Vector3(s.X * f, s.Y * f, 0f);
    }

    public void OnDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (!TuoPan)
        {
            return;
        }

        Node.Rect.Position = e.Position;
        if (TuoCeng is { } ceng && Node.Parent != ceng)
        {
            Node.SetParent(ceng, keepWorldPosition: true);
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (!TuoPan)
        {
            return;
        }

        TuoPan = false;
        var xia = e.HitNode;
        var p = GuiJia();
        Luo(xia, p.X, p.Y);
    }

    /// <summary>Back under the home parent at its place, size and ray blocking; answers where it was let go there.</summary>
    protected Vector2 GuiJia()
    {
        if (JiaCeng is { } jia && Node.Parent != jia)
        {
            Node.SetParent(jia, keepWorldPosition: true);
        }

        var p = Node.Rect.AnchoredPosition;
        Node.Rect.AnchoredPosition = JiaWei;
        if (ShexianZu is not null)
        {
            ShexianZu.BlocksRaycasts = true;
        }

        Node.Rect.LocalScale = new Vector3(YuanSuofang.X, YuanSuofang.Y, 0f);
        return p;
    }

    /// <summary>Extra work as the icon is picked up.</summary>
    protected virtual void QiTuo()
    {
    }

    /// <summary>The drop on <paramref name="xia"/> (what lay under the pointer, or null), let go at (x, y) of the home parent; the icon is home already.</summary>
    protected abstract void Luo(Node? xia, float x, float y);

    /// <summary>The main action of a double click.</summary>
    protected virtual void ShuangJiZuo()
    {
    }

    /// <summary>The popup of a single click.</summary>
    protected virtual void DanJiZuo()
    {
    }

    // How many layer units one home unit is, read along the vertical axis (page flips squeeze only the horizontal).
    private static float Bili(Node? jia, Node? ceng)
    {
        if (jia is null || ceng is null)
        {
            return 1f;
        }

        float a = ShuChi(jia), b = ShuChi(ceng);
        return a > 0f && b > 0f ? a / b : 1f;
    }

    private static float ShuChi(Node n)
    {
        var m = n.Rect.WorldMatrix;
        return MathF.Sqrt((m.M21 * m.M21) + (m.M22 * m.M22));
    }
}
