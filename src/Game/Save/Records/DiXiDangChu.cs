/*
 * Flattens one map block into three parallel arrays, stamped with the block's key and the device
 * id.
 */
using MessagePack;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one map block. Pictures come before terrain kinds, the reverse of the live order.</summary>
[MessagePackObject]
public sealed class DiXiDangChu
{
    [Key(0)] public string? Zuo;
    [Key(1)] public double[]? ShiYouLie;
    [Key(2)] public int[]? TuWeiLie;
    [Key(3)] public int[]? TuLeiLie;
    [Key(4)] public string? ShebeiHao;

    [SerializationConstructor]
    public DiXiDangChu()
    {
    }

    public DiXiDangChu(DiXi xi, ZuoDing zuoDing)
    {
        ArgumentNullException.ThrowIfNull(xi);
        Zuo = DiKong.QuDiJian(zuoDing);
        // Lengths come from DiXi.GeShu, not from the live data: a shorter live list fails in the
        // loop below, and extra entries are left out.
        ShiYouLie = new double[DiXi.GeShu];
        TuWeiLie = new int[DiXi.GeShu];
        TuLeiLie = new int[DiXi.GeShu];
        for (int i = 0; i < DiXi.GeShu; i++)
        {
            // Index i means the same cell in all three arrays, so they must keep one length and
            // order.
            ShiYouLie[i] = xi.ShiYouLie[i];
            TuWeiLie[i] = (int)xi.TuWeiLie[i];
            TuLeiLie[i] = (int)xi.TuLeiLie[i];
        }

        ShebeiHao = Shebei.Hao();
    }
}
