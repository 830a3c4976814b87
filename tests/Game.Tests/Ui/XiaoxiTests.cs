/*
 * Checks that XianXiaoxi shows a toast by copying a template into a layer, and that the template
 * itself does not move or vanish. The first test builds template, text and layer by hand to read
 * the copy before any frame; the second uses the opened game's own template and steps time.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class XiaoxiTests
{
    /// <summary>
    /// Slots 8, 9 and -1 share the position (0, 500), while the other slots listed have their own.
    /// </summary>
    [Theory]
    [InlineData(0, 395f, 0f)]
    [InlineData(3, -395f, 0f)]
    [InlineData(4, 330.2f, 635f)]
    [InlineData(7, -396f, 148f)]
    [InlineData(8, 0f, 500f)]
    [InlineData(9, 0f, 500f)]
    [InlineData(-1, 0f, 500f)]
    public void AToastIsACopyOfTheTemplateAtItsSlot(int wei, float x, float y)
    {
        using var j = QidongJiaju.Xin().Qidong();
        var xi = XiKong.Shili;
        var moban = new Node("Xiaoxi");
        moban.SetParent(j.Scene.Root);
        var wenNode = new Node("Wen");
        wenNode.SetParent(moban);
        xi.XiaoxiWen = wenNode.AddComponent<Text>();
        // Hidden before its component is added, the template does not run as a toast.
        moban.SetActive(false);
        moban.AddComponent<XiaoxiTe>();
        var ceng = new Node("XiCeng");
        ceng.SetParent(j.Scene.Root);
        xi.XiaoxiMoban = moban;
        xi.XiCeng = ceng;

        xi.XianXiaoxi("收藏珍宠", wei, 0.5f);

        var xiaoxi = Assert.Single(ceng.Children);
        Assert.True(xiaoxi.ActiveInHierarchy);
        Assert.Equal(new Vector2(0.5f, 0f), xiaoxi.Rect.Pivot);
        // No frame has passed yet, so the toast still stands exactly at its slot.
        Assert.Equal(new Vector2(x, y), xiaoxi.Rect.AnchoredPosition);
        Assert.Equal("收藏珍宠", xiaoxi.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal(new Vector2(x, y), xiaoxi.GetComponent<XiaoxiTe>()!.Pianyi);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTemplateStaysInertShownOrHiddenWhileItsCopiesRiseAndGo(bool xian)
    {
        using var j = KaiyouJiaju.Xin();
        var xi = XiKong.Shili;
        var moban = xi.XiaoxiMoban!;
        var chushi = moban.Rect.AnchoredPosition;
        if (xian)
        {
            moban.SetActive(true);
        }

        xi.XianXiaoxi("离线结算完成", 9, 0.5f);
        var xiaoxi = xi.XiCeng!.GetChild(xi.XiCeng.ChildCount - 1);
        Assert.NotSame(moban, xiaoxi);
        // Half a second is 30 frames, so step 29 is the last one written: 500 + 1.5 × 29 = 543.5.
        j.Host.AdvanceSeconds(0.5);
        // The zero delay takes the first frame; step i is written on frame i + 1.
        Assert.Equal(new Vector2(0f, 500f + (1.5f * 29)), xiaoxi.Rect.AnchoredPosition);

        // Flips the template's visibility and back, since waking it must not start a run that
        // moves or destroys it.
        moban.SetActive(!xian);
        moban.SetActive(xian);
        j.Host.AdvanceSeconds(1);
        Assert.True(xiaoxi.IsDestroyed);
        Assert.False(moban.IsDestroyed);
        Assert.Equal(chushi, moban.Rect.AnchoredPosition);
        Assert.Equal(xian, moban.ActiveSelf);

        xi.XianXiaoxi("再来一次", 0, 0.5f);
        Assert.Equal("再来一次", xi.XiCeng.GetChild(xi.XiCeng.ChildCount - 1).GetComponentInChildren<Text>()!.Content);
    }
}
