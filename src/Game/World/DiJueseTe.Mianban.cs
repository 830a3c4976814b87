using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

// What the avatar's runs ask of the location view's panels and of the fight.
public sealed partial class DiJueseTe
{
    partial void HuanMing()
    {
        if (DiKong.ShiliHuoKong is { DidianMing.MingZi: { } ming } di && di.QuDidianXi() is { } d)
        {
            ming.Content = d.Ming;
        }
    }

    // The location picture turns to the new location, whose fight starts when it can be fought in.
    partial void KaiFanzhuan()
    {
        if (DiKong.ShiliHuoKong is not { } di || di.QuDidianXi() is not { } d)
        {
            return;
        }

        di.ShuaChangjingTu();
        if (ZhanKong.ShiliHuoKong is { } zhan)
        {
            zhan.GuanZhan();
            zhan.ZhanDidian = d;
            if (d.LilianPan || d.GuaiLiang > 0)
            {
                zhan.KaiDidianZhan();
            }
        }

        di.ShuaDidianShu(null);
    }
}
