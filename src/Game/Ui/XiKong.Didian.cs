using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// The hint panel asks the map whether the hero is inside a location.
public sealed partial class XiKong
{
    partial void ZaiDidian(ref bool zai) => zai = DiKong.ShiliHuoKong?.DidianYeKuang is { ActiveSelf: true };
}
