using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>Discovery record of one tile: opened flag, selected location, progress and its locations.</summary>
public sealed class FaxianXi
{
    public bool KaiPan;
    public double DidianWei;
    public double Jindu;
    public List<DidianXi> DidianXiLie;

    public FaxianXi()
    {
        DidianXiLie = [];
    }

    /// <summary>A missing location list or a nil location fails.</summary>
    public FaxianXi(DiFaxianXiDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        KaiPan = dang.KaiPan;
        DidianWei = dang.DidianWei;
        Jindu = dang.Jindu;
        var lie = dang.DidianXiLie ?? throw new InvalidDataException("DiFaxianXiDangChu.DidianXiLie is nil");
        DidianXiLie = new List<DidianXi>(lie.Count);
        foreach (var d in lie)
        {
            DidianXiLie.Add(new DidianXi(d ?? throw new InvalidDataException("nil location in DidianXiLie")));
        }
    }
}
