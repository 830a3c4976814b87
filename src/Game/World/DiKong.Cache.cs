using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// The map cache: bundles per block, tile and location, and the getters that fill them from the cache,
// else from the save files, else with new content. A getter never answers with nothing.
public sealed partial class DiKong
{
    /// <summary>Block bundles by KuaiX, then KuaiY. Entries are only ever added.</summary>
    public Dictionary<int, Dictionary<int, DiKuaiJi>> DiKuaiKu = [];

    /// <summary>Draws, caches and stores a new visit list for a location; set by the map generator.</summary>
    public Action<ZuoDing>? ZuoDiShijianFa;

    public DiKuaiJi QuDiKuaiJi(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        if (!DiKuaiKu.TryGetValue(z.KuaiX, out var lie))
        {
            lie = [];
            DiKuaiKu.Add(z.KuaiX, lie);
        }

        if (!lie.TryGetValue(z.KuaiY, out var ji))
        {
            ji = new DiKuaiJi();
            lie.Add(z.KuaiY, ji);
        }

        return ji;
    }

    public GeJi QuGeJi(ZuoDing z)
    {
        var ku = QuDiKuaiJi(z).GeKu;
        if (!ku.TryGetValue(z.GeWei, out var ji))
        {
            ji = new GeJi();
            ku.Add(z.GeWei, ji);
        }

        return ji;
    }

    public DidianJi QuDidianJi(ZuoDing z)
    {
        var ku = QuGeJi(z).DidianKu;
        if (!ku.TryGetValue(z.DidianWei, out var ji))
        {
            ji = new DidianJi();
            ku.Add(z.DidianWei, ji);
        }

        return ji;
    }

    /// <summary>
    /// The block record of z's block (null: the hero's): cached, else loaded, else generated with a
    /// random layout. Before the map has started, the block of the loaded coordinate gets the home
    /// layout instead: whatever reaches the map first (the offline settlement, a label refresh), a new
    /// game keeps its home village.
    /// </summary>
    public DiXi QuDiXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuDiKuaiJi(z);
        if (ji.DiXi is null && !DangKong.Shili.DuDiXi(z))
        {
            ZuoDiXi(z, !DiKaiPan && ShiZaiZuoKuai(z));
        }

        return ji.DiXi!;
    }

    // True when z's block holds the coordinate the player record was loaded with.
    private static bool ShiZaiZuoKuai(ZuoDing z)
    {
        int[] zuo = ShuKong.Shili.ShuJu.Zuo;
        var kg = SuanKuaiGe(zuo[0], zuo[1]);
        return kg.KuaiX == z.KuaiX && kg.KuaiY == z.KuaiY;
    }

    public void FangDiXi(ZuoDing z, DiXi xi) => QuDiKuaiJi(z).DiXi = xi;

    /// <summary>
    /// The discovery record of z's tile (null: the hero's): cached, else loaded, else created, which
    /// sets the key's location slot to 0.
    /// </summary>
    public FaxianXi QuFaxianXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuGeJi(z);
        if (ji.FaxianXi is null && !DangKong.Shili.DuDiFaxianXi(z))
        {
            ZuoFaxianXi(z, -1f);
        }

        return ji.FaxianXi!;
    }

    public void FangFaxianXi(ZuoDing z, FaxianXi xi) => QuGeJi(z).FaxianXi = xi;

    /// <summary>
    /// The monster list of z's location (null: the hero's): cached, else loaded, else a new empty list
    /// that is stored. Monsters that have left or have no template are removed first (not stored here).
    /// </summary>
    public DiGuaiXi QuDiGuaiXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuDidianJi(z);
        if (ji.DiGuaiXi is null && !DangKong.Shili.DuDiDidianGuaiXi(z))
        {
            XinDiGuaiXi(z);
        }

        var guaiXi = ji.DiGuaiXi!;
        long shi = (long)YouxiShi();
        guaiXi.GuaiDangXiLie.RemoveAll(g => !ZaiDidian(g, shi));
        return guaiXi;
    }

    /// <summary>
    /// A monster stays while it has a template and its stay, in whole seconds, ends after the game
    /// clock in whole seconds: one whose stay ends within the current second has left.
    /// </summary>
    private static bool ZaiDidian(GuaiXi g, long shiYou)
    {
        ArgumentNullException.ThrowIfNull(g);
        return g.Hao > 0 && (long)g.Shi > shiYou;
    }

    /// <summary>Gives z's location an empty monster list and stores it.</summary>
    public void XinDiGuaiXi(ZuoDing z)
    {
        FangDiGuaiXi(z, new DiGuaiXi());
        DangKong.Shili.CunDiDidianGuaiXi(z);
    }

    public void FangDiGuaiXi(ZuoDing z, DiGuaiXi xi) => QuDidianJi(z).DiGuaiXi = xi;

    /// <summary>
    /// The events and visits of z's location (null: the hero's): cached, else drawn anew. The stored
    /// list is never read back: it is written under a ground key, so no load could take it, and every
    /// start draws each location's visits anew (a damaged file would only have shown an error).
    /// </summary>
    public DiShijian QuDiShijian(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuDidianJi(z);
        if (ji.DiShijian is null)
        {
            if (ZuoDiShijianFa is not null)
            {
                ZuoDiShijianFa(z);
            }

            if (ji.DiShijian is null)
            {
                FangDiShijian(z, new DiShijian { Shi = YouxiShi() });
                DangKong.Shili.CunDiDidianShijianXi(z);
            }
        }

        return ji.DiShijian!;
    }

    public void FangDiShijian(ZuoDing z, DiShijian xi) => QuDidianJi(z).DiShijian = xi;

    /// <summary>
    /// Ground area z.DimianWei of z's location (null: the hero's): cached, else loaded, else a new
    /// empty area that is cached and not stored until something is put on it.
    /// </summary>
    public DimianXi QuDimianXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ku = QuDidianJi(z).DimianKu;
        if (!ku.ContainsKey(z.DimianWei) && !DangKong.Shili.DuDiDidianDimianXi(z))
        {
            ku[z.DimianWei] = new DimianXi();
        }

        return ku[z.DimianWei];
    }

    public void FangDimianXi(ZuoDing z, DimianXi xi) => QuDidianJi(z).DimianKu[z.DimianWei] = xi;

    private static double YouxiShi() => ShuKong.Shili.ShuJu.ShiYou;
}
