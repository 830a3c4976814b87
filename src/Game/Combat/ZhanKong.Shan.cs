using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// A monster leaving its slot, killed or contracted, with the bookkeeping at the location.
public sealed partial class ZhanKong
{
    /// <summary>Removes the monster of a slot: killed (its exit, and the rewards) or contracted (it shrinks away).</summary>
    public void ShanGuaiWei(int wei, bool qiyue)
    {
        GuanMubiaoLie();
        GuaiXueTe?.XueTiao?.FillAmount = 0f;
        var chu = ChuchangLie[wei];
        chu?.HuoPan = false;
        var guai = GuaiXiLie[wei];
        var di = DiKong.ShiliHuoKong;
        if (wei == DanWei && di is not null)
        {
            // By identity: the list may have been pruned or renumbered since the fight began.
            var lie = di.QuDiGuaiXi();
            if (lie.GuaiDangXiLie.Remove(guai))
            {
                DangKong.ShiliHuoKong?.CunDiDidianGuaiXi(new ZuoDing());
            }
        }

        if (qiyue)
        {
            chu?.Xiaoshi();
        }
        else
        {
            DiaoluoWu(guai);
            chu?.TuiChang();
        }

        if (wei == GongjiMu)
        {
            GongjiMu = -1;
        }

        if (ZhanDidian is { GuaiLiang: > 0 } d)
        {
            d.GuaiLiang -= 1d;
            di?.ShuaDidianShu(null);
            DangKong.ShiliHuoKong?.CunDiFaxianXi(new ZuoDing());
        }
    }

    // The rewards of a kill belong to the rewards work; until it arrives a kill pays nothing.
    partial void DiaoluoWu(GuaiXi guai);
}
