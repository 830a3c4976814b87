/*
 * Flattens an NPC into a record holding its identity, fighting attributes and two item lists. The
 * copying constructor takes plain values directly, moves the attributes through GaiZhanShuxing and
 * converts both lists with ZuoWuLie. The location key is derived from the position given by the
 * caller.
 */
using MessagePack;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one NPC, with the key of the location it was met at. No device field.</summary>
[MessagePackObject]
public sealed class NpcDangChu
{
    [Key(0)] public int Hao;
    [Key(1)] public string? Ming;
    [Key(2)] public bool Xingbie;
    [Key(3)] public float Zhili;
    [Key(4)] public int Shane;
    [Key(5)] public float Zuie;
    [Key(6)] public float Pinzhi;
    [Key(7)] public float Dengji;
    [Key(8)] public double Xue;
    [Key(9)] public double Gongji;
    [Key(10)] public double Fangyu;
    [Key(11)] public double Jiqiao;
    [Key(12)] public double Gangqi;
    [Key(13)] public double Shenfa;
    [Key(14)] public double Neiqi;
    [Key(15)] public List<WuDangChu?>? WuChushouLie;
    [Key(16)] public List<WuDangChu?>? WuGoumaiLie;
    [Key(17)] public float Huobi;
    [Key(18)] public string? KeyDidian;
    [Key(19)] public double ShiGuan;
    [Key(20)] public double DidianShiGuan;
    [Key(21)] public double ShijianShiGuan;
    /// <summary>
    /// The key, not the order of assignment, fixes the place in the array, so the constructor may
    /// set this early although it is stored at 22.
    /// </summary>
    [Key(22)] public int TuWei;
    [Key(23)] public double Shi;

    [SerializationConstructor]
    public NpcDangChu()
    {
    }

    public NpcDangChu(NpcXi npc, ZuoDing zuoDing)
    {
        ArgumentNullException.ThrowIfNull(npc);
        Hao = (int)npc.Hao;
        Ming = npc.Ming;
        Xingbie = npc.Xingbie;
        TuWei = npc.TuWei;
        Zhili = (float)npc.Zhili;
        Shane = (int)npc.Shane;
        Zuie = (float)npc.Zuie;
        Pinzhi = (float)npc.Pinzhi;
        Dengji = (float)npc.Dengji;
        GaiZhanShuxing(npc.QuZhanShuxing());
        // Both lists get new item records, so later changes to the live items do not reach this
        // record.
        WuChushouLie = ZuoWuLie(npc.WuChushouLie);
        WuGoumaiLie = ZuoWuLie(npc.WuGoumaiLie);
        Huobi = (float)npc.Huobi;
        KeyDidian = DiKong.QuDidianJian(zuoDing);
        // These values are copied without a cast, keeping the precision that a float field would
        // lose.
        ShiGuan = npc.ShiGuan;
        DidianShiGuan = npc.DidianShiGuan;
        ShijianShiGuan = npc.ShijianShiGuan;
        Shi = npc.Shi;
    }

    /// <summary>
    /// Order and count are preserved. An empty list gives an empty list, not null, and an
    /// unoccupied item still gives a record with default values, so later items keep their index.
    /// </summary>
    private static List<WuDangChu?> ZuoWuLie(List<Wu> lie)
    {
        var dang = new List<WuDangChu?>(lie.Count);
        foreach (var wu in lie)
        {
            dang.Add(new WuDangChu(wu));
        }

        return dang;
    }

    /// <summary>The seven fighting attributes.</summary>
    public ZhanShuxingZu QuZhanShuxing() => new(Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi);

    /// <summary>Sets the seven fighting attributes.</summary>
    public void GaiZhanShuxing(ZhanShuxingZu z) => (Xue, Gongji, Fangyu, Jiqiao, Gangqi, Shenfa, Neiqi) = z;
}
