using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

/// <summary>
/// A scene holding only the player controller, with a handful of item templates: enough for the
/// description texts, which read the templates and the player record.
/// </summary>
internal sealed class ShuomingChangjing : IDisposable
{
    private readonly Wanderer.Engine.Scene? _jiu = Wanderer.Engine.Scene.Current;

    public ShuomingChangjing()
    {
        Scene = new Wanderer.Engine.Scene();
        Wanderer.Engine.Scene.Current = Scene;
        ShuKong = Scene.Root.CreateChild("ShuKong").AddComponent<ShuKong>();
        foreach (int hao in new[] { 1, 1001, 2001, 3500, 4050, 4105, 4110, 4500, 5001, 7001, 8500, 10001, 21001, 24001 })
        {
            Jia(new WuYangChu { Hao = hao, Lei = 1, MingHou = ["样" + hao] });
        }
    }

    public Wanderer.Engine.Scene Scene { get; }

    public ShuKong ShuKong { get; }

    public ShuJu ShuJu => ShuKong.ShuJu;

    public void Jia(WuYangChu yang) => ShuKong.WuYangKu[yang.Hao] = yang;

    public void Dispose() => Wanderer.Engine.Scene.Current = _jiu;
}
