using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

public sealed partial class XiKong
{
    /// <summary>Anchored positions of the toast slots; any other slot shows at (0, 500).</summary>
    public static readonly Vector2[] XiaoxiWeiLie =
    [
        new(395f, 0f),
        new(130f, 0f),
        new(-130f, 0f),
        new(-395f, 0f),
        new(330.2f, 635f),
        new(-397f, 311.6f),
        new(126f, 296f),
        new(-396f, 148f),
    ];


    /// <summary>The anchored position of toast slot <paramref name="wei"/>.</summary>
    public static Vector2 QuXiaoxiWei(int wei) => wei >= 0 && wei < XiaoxiWeiLie.Length ? XiaoxiWeiLie[wei] : new Vector2(0f, 500f);

    /// <summary>Shows a toast with <paramref name="wen"/> in slot <paramref name="wei"/>, its pivot at (<paramref name="zhongX"/>, 0).</summary>
    public void XianXiaoxi(string wen, int wei, float zhongX)
    {
        if (XiaoxiMoban is null || XiCeng is null)
        {
            return;
        }

        if (XiaoxiWen is not null)
        {
            XiaoxiWen.Content = wen;
        }

        var xiaoxi = Instantiate(XiaoxiMoban, XiCeng);
        xiaoxi.Rect.Pivot = new Vector2(zhongX, 0f);
        var weizhi = QuXiaoxiWei(wei);
        xiaoxi.Rect.AnchoredPosition = weizhi;
        QiXiaoxi(xiaoxi, weizhi);
    }

    /// <summary>Starts the copy's rise and fade from its base position <paramref name="pianyi"/>.</summary>
    private static void QiXiaoxi(Node xiaoxi, Vector2 pianyi)
    {
        if (xiaoxi.GetComponent<XiaoxiTe>() is not { } te)
        {
            xiaoxi.SetActive(true);
            return;
        }

        // The copy carries the template's mark: cleared here, so only copies ever rise and destroy themselves.
        te.MobanPan = false;
        te.Pianyi = pianyi;
        if (xiaoxi.ActiveInHierarchy)
        {
            te.Qi();
        }
        else
        {
            xiaoxi.SetActive(true);
        }
    }
}
