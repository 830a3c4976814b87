using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

/// <summary>
/// Information controller: the item popups (one at a time), the explanation popup, the hint panel, the
/// information panel and the toasts.
/// </summary>
public sealed partial class XiKong : DanliJu<XiKong>
{
    /// <summary>Past this anchored x a popup is nearly centred on the pointer; at or before it its left edge is there.</summary>
    public const float ZhongXianX = 165f;

    /// <summary>Below this anchored y a popup opens upwards from the pointer, else downwards.</summary>
    public const float ShangXianY = 380f;

    /// <summary>Past this anchored x (or when centred) the comparison half goes on the left of the main half.</summary>
    public const float DuibiXianX = -185f;

    /// <summary>The open popups; entry 0 is the popup being filled.</summary>
    public List<XiTe> XiLie = [];

    /// <summary>Every open popup starts closing; the list is emptied.</summary>
    public void GuanQuanXi()
    {
        if (XiLie.Count == 0)
        {
            return;
        }

        // Copied first: a closing popup may leave the list while it is walked.
        XiTe[] lie = [.. XiLie];
        XiLie.Clear();
        foreach (XiTe xi in lie)
        {
            if (!xi.IsDestroyed && !xi.Node.IsDestroyed && xi.Node.ActiveInHierarchy)
            {
                xi.Yunxing(false);
            }
        }
    }

    /// <summary>
    /// Closes only the popups whose slot no longer holds the object they show: a slot emptied under the
    /// popup leaves it pointing at nothing, while every other popup stays under the player's pointer.
    /// </summary>
    public void GuanShiquXi()
    {
        var shiqu = XiLie.Where(xi => !xi.DuixiangZaiPan).ToArray();
        if (shiqu.Length == 0)
        {
            return;
        }

        foreach (XiTe xi in shiqu)
        {
            XiLie.Remove(xi);
            if (!xi.IsDestroyed && !xi.Node.IsDestroyed && xi.Node.ActiveInHierarchy)
            {
                xi.Yunxing(false);
            }
        }
    }

    /// <summary>Switches the popup layer's pointer hits.</summary>
    public void GaiSheXian(bool kai)
    {
        if (XiSheXian is not null)
        {
            XiSheXian.BlocksRaycasts = kai;
        }
    }

    /// <summary>
    /// Closes the open popups and places a new copy of the template at the pointer, pivoted so that it
    /// stays on screen. Null when the scene has no template.
    /// </summary>
    public XiTe? KaiXi() => KaiXi(Scene?.Input.PointerPosition ?? Vector2.Zero);

    /// <summary>As <see cref="KaiXi()"/>, at canvas point <paramref name="zhizhen"/>.</summary>
    public XiTe? KaiXi(Vector2 zhizhen)
    {
        GuanQuanXi();
        if (XiMoban is null || XiCeng is not { } ceng)
        {
            return null;
        }

        var node = Instantiate(XiMoban, ceng);
        var xi = node.GetComponent<XiTe>();
        if (xi is null)
        {
            Destroy(node);
            return null;
        }

        xi.MobanPan = false;
        node.SetActive(true);

        XiLie.Add(xi);
        var r = node.Rect;
        r.Position = zhizhen;
        var p = r.AnchoredPosition;
        r.Pivot = new Vector2(p.X > ZhongXianX ? 0.5265f : 0f, p.Y < ShangXianY ? 0f : 1f);
        return xi;
    }

    /// <summary>Shows the comparison half of the popup being filled, on the side where there is room.</summary>
    public void XianDuibi()
    {
        if (XiLie.Count == 0)
        {
            return;
        }

        var node = XiLie[0].Node;
        var r = node.Rect;
        var p = r.Pivot;
        float x = p.X;
        if (p.X > 0.5f || r.AnchoredPosition.X > DuibiXianX)
        {
            x = p.X > 0.5f ? 1f : 0.4735f;
            if (node.ChildCount >= 2)
            {
                var a = node.GetChild(0).Rect;
                var b = node.GetChild(1).Rect;
                (a.AnchoredPosition, b.AnchoredPosition) = (b.AnchoredPosition, a.AnchoredPosition);
            }
        }

        if (node.ChildCount >= 2)
        {
            node.GetChild(1).SetActive(true);
        }

        r.Pivot = new Vector2(x, p.Y);
    }
}
