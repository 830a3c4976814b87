/*
 * Runs SuoFangTe on two bare nodes and checks its two halves: the first node shrinks to nothing
 * and is hidden, and in that same frame the second is shown at scale nothing, then grows to full
 * size.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

public class SuoFangTeTests
{
    [Fact]
    public void TheSwapShrinksThePanelAwayThenGrowsTheOtherIn()
    {
        using var j = QidongJiaju.Xin().Qidong();
        var fu = new Node("Suofang");
        fu.SetParent(j.Scene.Root);
        var li = new Node("Li");
        li.SetParent(fu);
        var lai = new Node("Lai");
        lai.SetParent(fu);
        lai.SetActive(false);
        var te = fu.AddComponent<SuoFangTe>();
        // The order matters: the leaving node comes first, the coming one second.
        te.Mubiao = [li, lai];

        te.Yunxing();

        int zhen = 0;
        // Once li is hidden the count is no longer raised, so zhen is the number of frames
        // stepped. If li never hides, the loop ends with 101 and the checks below fail.
        while (li.ActiveSelf && zhen++ < 100)
        {
            j.Host!.StepFrames(1);
        }

        // The moment the panels change: the leaving one is shrunk to nothing, the coming one starts from nothing.
        Assert.False(li.ActiveSelf);
        Assert.True(lai.ActiveSelf);
        Assert.InRange(li.Rect.LocalScale.X, -0.001f, 0.001f);
        Assert.InRange(lai.Rect.LocalScale.X, -0.001f, 0.001f);
        // At 60 frames a second this is a quarter to half a second for the shrinking half.
        Assert.InRange(zhen, 15, 30);

        j.Host!.StepFrames(60);

        Assert.Equal(new Vector3(1f, 1f, 0f), lai.Rect.LocalScale);
        Assert.True(lai.ActiveSelf);
        Assert.False(li.ActiveSelf);
        Assert.Equal(0, j.Scene.RoutinesFaulted);
    }
}
