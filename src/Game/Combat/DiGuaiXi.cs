using Wanderer.Game.Save;

namespace Wanderer.Game.Combat;

/// <summary>The monsters of one location, in the order of their positions.</summary>
public sealed class DiGuaiXi
{
    public List<GuaiXi> GuaiDangXiLie;

    /// <summary>Time stamp of the list; carried through save and load unchanged.</summary>
    public double Shi;

    public DiGuaiXi()
    {
        GuaiDangXiLie = [];
    }

    /// <summary>A nil monster list or a nil monster fails; the record's per-monster item lists are not read.</summary>
    public DiGuaiXi(DiGuaiXiDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        Shi = dang.Shi;
        var lie = dang.GuaiDangXiLie ?? throw new InvalidDataException("DiGuaiXiDangChu.GuaiDangXiLie is nil");
        GuaiDangXiLie = new List<GuaiXi>(lie.Count);
        foreach (var guai in lie)
        {
            GuaiDangXiLie.Add(new GuaiXi(guai ?? throw new InvalidDataException("nil monster in GuaiDangXiLie")));
        }
    }
}
