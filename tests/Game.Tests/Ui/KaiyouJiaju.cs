using Wanderer.Engine;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Ui;

/// <summary>The booted game driven the way a player drives it: clicks on the built screens, typed text, frames.</summary>
public sealed class KaiyouJiaju : IDisposable
{
    private KaiyouJiaju(QidongJiaju qidong)
    {
        Qidong = qidong;
    }

    public QidongJiaju Qidong { get; }

    public HeadlessHost Host => Qidong.Host!;

    public ShuKong Shu => ShuKong.Shili;

    public KaiyouTe Kaiyou => Shu.Kaiyou!;

    /// <summary>A fresh data root, booted.</summary>
    public static KaiyouJiaju Xin() => new(QidongJiaju.Xin().Qidong());

    /// <summary>Boots again on the same data root, as the next run of the game would.</summary>
    public void ChongQi()
    {
        // The end of a process finishes the save queue; so does this restart.
        DangKong.ShiliHuoKong?.DengHoutai();
        Qidong.Qidong();
        Wanderer.Engine.Scene.Current = Host.Scene;
    }

    /// <summary>The first active node of that name on the screens.</summary>
    public Node Jiedian(string ming) =>
        Host.Scene.Root.FindDeep(ming) ?? throw new InvalidOperationException("no node " + ming);

    /// <summary>Clicks the name input and types <paramref name="ming"/>.</summary>
    public void DaMing(string ming)
    {
        Host.Click(Shu.MingShuru!.Node);
        Host.Type(ming);
    }

    /// <summary>Clicks the start button.</summary>
    public void DianKaishi() => Host.Click(Jiedian("KaiYou"));

    /// <summary>Steps until the start of play has ended.</summary>
    public void DengKaishi() => Assert.True(Host.StepUntil(() => Kaiyou.WanchengPan, 300), "the start of play did not end");

    public void Dispose() => Qidong.Dispose();

    /// <summary>The text a label draws (its runs joined).</summary>
    public static string XianShi(Text t) => string.Concat(t.Runs.Select(r => r.Text));
}
