using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;

namespace Wanderer.Game.Scene;

/// <summary>
/// Sits on a dropdown: when its list opens, the dropdown's row is brought in front of the rows after
/// it, and a list that would run off the bottom of the page opens upwards instead.
/// </summary>
public sealed class XuanKuangTe : Component, IPointerClickHandler
{
    /// <summary>Lowest canvas y the open list may reach.</summary>
    public float DiXian = 160f;

    /// <summary>The node brought to the front while the list is open (the dropdown's row).</summary>
    public Node? Hang;

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        var lie = Node.Find("Dropdown List");
        if (lie is null)
        {
            return;
        }

        Hang?.SetAsLastSibling();
        var r = lie.Rect;
        float gao = r.SizeDelta.Y;
        float di = Node.Rect.WorldBounds.Y - gao;
        if (di < DiXian)
        {
            r.AnchorMin = new Vector2(0f, 1f);
            r.AnchorMax = new Vector2(1f, 1f);
            r.Pivot = new Vector2(0.5f, 0f);
        }
    }
}
