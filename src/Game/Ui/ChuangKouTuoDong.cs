using Wanderer.Engine;
using Wanderer.Engine.Input;

namespace Wanderer.Game.Ui;

/// <summary>The drag handle of a window: the window follows the pointer and is pulled back inside its bounds when dropped.</summary>
public sealed class ChuangKouTuoDong : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>[0] top-left, [1] bottom-right corner of the allowed area.</summary>
    public Node?[] Bianjie = new Node?[2];

    /// <summary>The window that is dragged.</summary>
    public Node? Chuangkou;

    /// <summary>The layer the window hangs under while dragged.</summary>
    public Node? TuoDongCeng;

    /// <summary>The layer it is returned to.</summary>
    public Node? JiaDongCeng;

    public void OnBeginDrag(PointerEventData e) => XiKong.ShiliHuoKong?.GuanQuanXi();

    public void OnDrag(PointerEventData e)
    {
        if (Chuangkou is null)
        {
            return;
        }

        Chuangkou.Rect.Position = e.Position;
        if (TuoDongCeng is not null && Chuangkou.Parent != TuoDongCeng)
        {
            Chuangkou.SetParent(TuoDongCeng, keepWorldPosition: true);
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (Chuangkou is null)
        {
            return;
        }

        BianjieXian.Xian(Chuangkou, Bianjie);
        if (JiaDongCeng is not null)
        {
            JiaDongCeng.SetAsLastSibling();
            Chuangkou.SetParent(JiaDongCeng, keepWorldPosition: true);
        }
    }
}
