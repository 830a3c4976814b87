using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// The slot state of the fight as far as its rewards and capture read and write it.
public sealed partial class ZhanKong
{
    /// <summary>Fight slots: 0..5 for the location's monsters, 6 for a single challenged opponent.</summary>
    public const int CaoweiShu = 7, DanGuaiWei = 6;

    /// <summary>Attack modes.</summary>
    public const int GongjiMoshi = 0, ZhuaMoshi = 1, ShouMoshi = 2;

    /// <summary>The location being fought at.</summary>
    public DidianXi? ZhanDidian;

    /// <summary>The monster of each slot.</summary>
    public GuaiXi[] GuaiXiLie = [.. Enumerable.Range(0, CaoweiShu).Select(_ => new GuaiXi())];

    /// <summary>Current HP of each slot's monster.</summary>
    public double[] GuaiXueLie = new double[CaoweiShu];

    /// <summary>The slot's monster is alive and can be targeted.</summary>
    public bool[] HuoLie = new bool[CaoweiShu];

    /// <summary>Target slot; -1 none.</summary>
    public int GongjiMu = -1;

    /// <summary>Attack mode: 0 attack, 1 capture, 2 hold.</summary>
    public int GongjiNeng;

    /// <summary>Sets the attack mode; capture starts or re-arms the capture routine, the others end its attempt.</summary>
    public void XuanGongjiNeng(int neng)
    {
        GongjiNeng = neng;
        if (neng == ZhuaMoshi)
        {
            ZhuaJieshuPan = false;
            KaiZhua();
        }
        else
        {
            ZhuaJieshuPan = true;
        }
    }
}
