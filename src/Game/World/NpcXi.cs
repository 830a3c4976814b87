using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>One NPC, held by the registry under its id; locations refer to it by id only.</summary>
public sealed class NpcXi
{
    public double Hao;
    public string? Ming;

    /// <summary>True for a male NPC.</summary>
    public bool Xingbie;

    /// <summary>1 for a male, -1 for a female NPC.</summary>
    public int TuWei;

    public double Zhili;
    public double Shane;
    public double Zuie;
    public double Pinzhi;
    public double Dengji;
    public double Xue;
    public double Gongji;
    public double Fangyu;
    public double Jiqiao;
    public double Gangqi;
    public double Shenfa;
    public double Neiqi;
    public List<Wu> WuChushouLie;
    public List<Wu> WuGoumaiLie;
    public double Huobi;
    public double Shi;
    public double ShiGuan;
    public double DidianShiGuan;
    public double ShijianShiGuan;

    public NpcXi()
    {
        WuChushouLie = [];
        WuGoumaiLie = [];
    }

    /// <summary>The saved gender and location key are not read: a restored NPC is female by flag.</summary>
    public NpcXi(NpcDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        Hao = dang.Hao;
        Ming = dang.Ming;
        TuWei = dang.TuWei;
        Zhili = dang.Zhili;
        Shane = dang.Shane;
        Zuie = dang.Zuie;
        Pinzhi = dang.Pinzhi;
        Dengji = dang.Dengji;
        GaiZhanShuxing(dang.QuZhanShuxing());
        WuChushouLie = DuWuLie(dang.WuChushouLie, nameof(NpcDangChu.WuChushouLie));
        WuGoumaiLie = DuWuLie(dang.WuGoumaiLie, nameof(NpcDangChu.WuGoumaiLie));
        Huobi = dang.Huobi;
        Shi = dang.Shi;
        ShiGuan = dang.ShiGuan;
        DidianShiGuan = dang.DidianShiGuan;
        ShijianShiGuan = dang.ShijianShiGuan;
    }

    private static List<Wu> DuWuLie(List<WuDangChu?>? lie, string ming)
    {
        ArgumentNullException.ThrowIfNull(lie, ming);
        var wuLie = new List<Wu>(lie.Count);
        foreach (var wu in lie)
        {
            wuLie.Add(new Wu(wu ?? throw new InvalidDataException($"nil item in NpcDangChu.{ming}")));
        }

        return wuLie;
    }

    /// <summary>The seven fighting attributes.</summary>
    public ZhanShuxingZu QuZhanShuxing() => new(Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi);

    /// <summary>Sets the seven fighting attributes.</summary>
    public void GaiZhanShuxing(ZhanShuxingZu z) => (Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi) = z;
}
