using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>One map block of 14 x 14 tiles: per-tile time stamp, terrain kind and picture index.</summary>
public sealed class DiXi
{
    public const int GeShu = 196;

    public double[] ShiYouLie;
    public double[] TuLeiLie;
    public double[] TuWeiLie;

    public DiXi()
    {
        ShiYouLie = new double[GeShu];
        TuLeiLie = new double[GeShu];
        TuWeiLie = new double[GeShu];
    }

    /// <summary>Exactly 196 entries of each saved list are read; a shorter or missing list fails.</summary>
    public DiXi(DiXiDangChu dang)
        : this()
    {
        ArgumentNullException.ThrowIfNull(dang);
        var shi = dang.ShiYouLie ?? throw new InvalidDataException("DiXiDangChu.ShiYouLie is nil");
        var tuLei = dang.TuLeiLie ?? throw new InvalidDataException("DiXiDangChu.TuLeiLie is nil");
        var tuWei = dang.TuWeiLie ?? throw new InvalidDataException("DiXiDangChu.TuWeiLie is nil");
        if (shi.Length < GeShu || tuLei.Length < GeShu || tuWei.Length < GeShu)
        {
            throw new InvalidDataException($"DiXiDangChu lists hold fewer than {GeShu} tiles");
        }

        for (int i = 0; i < GeShu; i++)
        {
            ShiYouLie[i] = shi[i];
            TuLeiLie[i] = tuLei[i];
            TuWeiLie[i] = tuWei[i];
        }
    }
}
