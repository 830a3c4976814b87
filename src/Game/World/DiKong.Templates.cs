using Wanderer.Engine.Assets;
using Wanderer.Game.Content;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

public sealed partial class DiKong
{
    /// <summary>Terrain kind to the templates whose pictures new locations take; also the spawner's pool.</summary>
    public Dictionary<int, GuaiYangChu[]> DidianGuaiYangKu { get; set; } = [];

    /// <summary>Terrain kind to the ordinary templates of location monsters.</summary>
    public Dictionary<int, GuaiYangChu[]> PuGuaiYangKu { get; set; } = [];

    /// <summary>Terrain kind to the boss templates of location monsters.</summary>
    public Dictionary<int, GuaiYangChu[]> ShoulingYangKu { get; set; } = [];

    /// <summary>Replaces the three template pools by the ones loaded from content.</summary>
    public void ZhuangGuaiYangKu(DiGuaiYangKuJi ku)
    {
        DidianGuaiYangKu = new Dictionary<int, GuaiYangChu[]>(ku.DidianGuaiYangKu);
        PuGuaiYangKu = new Dictionary<int, GuaiYangChu[]>(ku.PuGuaiYangKu);
        ShoulingYangKu = new Dictionary<int, GuaiYangChu[]>(ku.ShoulingYangKu);
    }

    /// <summary>Loads the pools of <paramref name="ziyuan"/> against the monster templates of the boot.</summary>
    public void ZhuangGuaiYangKu(IResourceStore ziyuan, IReadOnlyDictionary<int, GuaiYangChu> guaiKu) =>
        ZhuangGuaiYangKu(MubanKu.DuDiGuaiYangKu(ziyuan, guaiKu));
}
