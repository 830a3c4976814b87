using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>
/// Sits on a dropdown: when its list opens, the list takes the screens' look, the dropdown's row is
/// brought in front of the rows after it, and a list that would run off the bottom of the page opens
/// upwards instead.
/// </summary>
public sealed class XuanKuangTe : Component, IPointerClickHandler
{
    /// <summary>Lowest canvas y the open list may reach.</summary>
    public float DiXian = 160f;

    /// <summary>The node brought to the front while the list is open (the dropdown's row).</summary>
    public Node? Hang;

    /// <summary>Font size of the list's rows.</summary>
    public int Zihao = 30;

    /// <summary>Room under the last row for the list's frame.</summary>
    public const float DiBian = 16f;

    /// <summary>Places and dresses the open list; nothing when the list is closed.</summary>
    public void Zhengli()
    {
        var lie = Node.Find("Dropdown List");
        if (lie is null)
        {
            return;
        }

        Hang?.SetAsLastSibling();
        var r = lie.Rect;
        var xiala = Node.GetComponent<Dropdown>();

        // The frame's border takes the edge of the list: room below the rows keeps the last one whole.
        float gao = xiala is null ? r.SizeDelta.Y : (xiala.RowHeight * lie.ChildCount) + DiBian;
        r.SizeDelta = new Vector2(r.SizeDelta.X, gao);
        if (Node.Rect.WorldBounds.Y - gao < DiXian)
        {
            r.AnchorMin = new Vector2(0f, 1f);
            r.AnchorMax = new Vector2(1f, 1f);
            r.Pivot = new Vector2(0.5f, 0f);
        }

        if (lie.GetComponent<Image>() is { } di)
        {
            di.Sprite = KuangTuYuan.Tu(KuangYang.Mianban, Node.Rect.SizeDelta.X, gao);
            di.Color = Color.White;
        }

        int xuan = xiala?.Value ?? -1;
        for (int i = 0; i < lie.ChildCount; i++)
        {
            var hang = lie.GetChild(i);
            if (i == xuan && hang.GetComponent<Image>() is { } liang)
            {
                liang.Color = JiemianGongju.Jin.WithAlpha(0.25f);
            }

            if (hang.GetComponentInChildren<Text>() is { } wen)
            {
                wen.FontSize = Zihao;
                wen.Color = JiemianGongju.Mi;
                wen.Node.Rect.SizeDelta = new Vector2(-40f, 0f);
            }
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => Zhengli();
}
