using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

public sealed partial class XiKong
{
    /// <summary>Whether food slot <paramref name="wei"/> of the pet on display still holds an item.</summary>
    public bool ChongShiwuHanPan(int wei)
    {
        int chong = ChongKong.ShiliHuoKong?.DangChongWei ?? -1;
        return chong >= 0 && chong < Shu.ChongLie.Length && Shu.ChongLie[chong].Shiwu is { } shiwu
            && wei >= 0 && wei < shiwu.Length && shiwu[wei].TouPan;
    }
}
