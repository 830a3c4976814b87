namespace Wanderer.Game.World;

// What the avatar's runs ask of the location view's panels.
public sealed partial class DiJueseTe
{
    partial void LilianHuaZou() => DiKong.ShiliHuoKong?.DidianLilian?.HuaDong(false);

    partial void HuanMing() => DiKong.ShiliHuoKong?.DidianMing?.HuanMing();

    // The picture card turns to the new location; at its turn the location is entered and its fight
    // started when it can be fought in. A view without the card enters at once.
    partial void KaiFanzhuan()
    {
        if (DiKong.ShiliHuoKong is not { } di)
        {
            return;
        }

        if (di.DidianTu is { } ka)
        {
            ka.KaiFanzhuan();
        }
        else
        {
            di.ShuaChangjingTu();
            di.JinDidianZhan();
        }
    }

    partial void DiJianHuaChu() => DiKong.ShiliHuoKong?.DiJian?.HuaDong(true);

    partial void GuanDuanzaoKou() => DiKong.ShiliHuoKong?.GuanDuanzaoKou();
}
