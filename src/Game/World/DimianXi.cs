using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>The ground of one area of a location: 84 item slots held by value.</summary>
public sealed class DimianXi
{
    public const int WuShu = 84;

    /// <summary>The slot the next drop overwrites once the location's areas are full; never saved.</summary>
    public int FugaiWei;

    public Wu[] WuLie;

    public DimianXi()
    {
        WuLie = new Wu[WuShu];
    }

    /// <summary>Needs 84 saved slots, none nil; the replacement slot starts again at 0.</summary>
    public DimianXi(DimianXiDangChu dang)
        : this()
    {
        ArgumentNullException.ThrowIfNull(dang);
        var lie = dang.WuLie ?? throw new InvalidDataException("DimianXiDangChu.WuLie is nil");
        if (lie.Length < WuShu)
        {
            throw new InvalidDataException($"DimianXiDangChu.WuLie holds {lie.Length} of {WuShu} slots");
        }

        for (int i = 0; i < WuShu; i++)
        {
            WuLie[i] = new Wu(lie[i] ?? throw new InvalidDataException("nil ground slot"));
        }
    }
}
