namespace Wanderer.Game.Core;

/// <summary>
/// An ordered set of distinct integers: the contents of one collection. <see cref="XuLie"/> keeps the
/// order things were added (what is saved and shown), <see cref="ChaJi"/> answers membership; every
/// operation keeps the two holding the same values.
/// </summary>
public sealed class Shoucang
{
    public List<int> XuLie;
    public HashSet<int> ChaJi;

    public Shoucang()
    {
        XuLie = [];
        ChaJi = [];
    }

    /// <summary>The distinct values of <paramref name="intLie"/>, in the order they first occur.</summary>
    public Shoucang(IEnumerable<int> intLie)
    {
        ArgumentNullException.ThrowIfNull(intLie);
        XuLie = [];
        ChaJi = [];
        foreach (int zhi in intLie)
        {
            Jia(zhi);
        }
    }

    public int Liang() => ChaJi.Count;

    /// <summary>The member at position <paramref name="wei"/> of the order.</summary>
    public int Qu(int wei) => XuLie[wei];

    public bool Han(int zhi) => ChaJi.Contains(zhi);

    /// <summary>Appends <paramref name="zhi"/> unless it is already a member.</summary>
    public bool Jia(int zhi)
    {
        if (!ChaJi.Add(zhi))
        {
            return false;
        }

        XuLie.Add(zhi);
        return true;
    }

    /// <summary>Removes <paramref name="zhi"/>, keeping the order of the others.</summary>
    public bool Shan(int zhi)
    {
        if (!ChaJi.Remove(zhi))
        {
            return false;
        }

        XuLie.Remove(zhi);
        return true;
    }

    /// <summary>Removes the member at position <paramref name="wei"/>; a position past the end removes nothing.</summary>
    public void ShanWei(int wei)
    {
        if (wei >= XuLie.Count)
        {
            // The order list can only be out of step if someone wrote the public fields directly:
            // rebuild it from the set, keeping the order of what is still a member.
            var chongjian = XuLie.Where(ChaJi.Contains).Distinct().ToList();
            chongjian.AddRange(ChaJi.Where(z => !chongjian.Contains(z)));
            XuLie = chongjian;
            if (wei >= XuLie.Count)
            {
                return;
            }
        }

        int zhi = XuLie[wei];
        ChaJi.Remove(zhi);
        XuLie.Remove(zhi);
    }
}
