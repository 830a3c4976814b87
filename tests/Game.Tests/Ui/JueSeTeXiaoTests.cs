using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class JueSeTeXiaoTests
{
    // The figure's positions over that many seconds, one a frame.
    private static List<Vector2> Gen(QidongJiaju j, Node kuang, double miao)
    {
        var lie = new List<Vector2>();
        for (int i = 0; i < (int)(miao * 60); i++)
        {
            j.Host!.StepFrames(1);
            lie.Add(kuang.Rect.AnchoredPosition);
        }

        return lie;
    }

    [Fact]
    public void TheFigureSwaysFiveUnitsAndBobsSixteenAboutItsRestAndStandsStillWhenSwitchedOff()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var kuang = new Node("Juese");
        kuang.SetParent(j.Scene.Root);
        var te = kuang.AddComponent<JueSeTeXiao>();
        te.Kuang = kuang;
        te.JingWei = new Vector2(100f, 50f);

        te.Xianshi(true);
        var lu = Gen(j, kuang, 10);

        // Over a whole cycle each movement comes back: 30 steps of the sway, 48 of the bob.
        Assert.Equal(5f, lu.Max(p => p.X) - lu.Min(p => p.X), 3);
        Assert.Equal(16f, lu.Max(p => p.Y) - lu.Min(p => p.Y), 3);
        Assert.InRange(lu.Min(p => p.X), 95f - 0.01f, 100f + 0.01f);
        Assert.InRange(lu.Max(p => p.X), 100f - 0.01f, 105f + 0.01f);

        te.Xianshi(false);
        Assert.Equal(te.JingWei, kuang.Rect.AnchoredPosition);
        Assert.All(Gen(j, kuang, 2), p => Assert.Equal(te.JingWei, p));

        // Switched on while hidden, it floats from when it shows again; switched on again, it goes on about the rest position.
        kuang.SetActive(false);
        te.Xianshi(true);
        kuang.SetActive(true);
        lu = Gen(j, kuang, 10);
        Assert.Equal(5f, lu.Max(p => p.X) - lu.Min(p => p.X), 3);
        Assert.InRange(lu.Min(p => p.Y), 50f - 16.01f, 50f);
        Assert.InRange(lu.Max(p => p.Y), 50f, 50f + 16.01f);
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }
}
