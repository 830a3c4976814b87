using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class XiaoxiTests
{
    [Theory]
    [InlineData(0, 395f, 0f)]
    [InlineData(3, -395f, 0f)]
    [InlineData(4, 330.2f, 635f)]
    [InlineData(7, -396f, 148f)]
    [InlineData(8, 0f, 500f)]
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
        Assert.Equal(new Vector2(x, y), xiaoxi.Rect.AnchoredPosition);
        Assert.Equal("收藏珍宠", xiaoxi.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal(new Vector2(x, y), xiaoxi.GetComponent<XiaoxiTe>()!.Pianyi);
    }
}
