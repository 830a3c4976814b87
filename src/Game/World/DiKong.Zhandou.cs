using Wanderer.Game.Combat;

namespace Wanderer.Game.World;

// What the location page hands to the fight: the location fought at.
public sealed partial class DiKong
{
    /// <summary>
    /// Enters the hero's current location: its name on the banner and its picture on the card, the
    /// running fight ended, the location made the fight's, and its fight started when it is a training
    /// place or still has monsters to meet; then the statistics follow.
    /// </summary>
    public void JinDidianZhan()
    {
        if (QuDidianXi() is not { } d)
        {
            return;
        }

        if (DidianMing?.MingZi is { } ming)
        {
            ming.Content = d.Ming;
        }

        XianDidianTu(QuDidianTu((int)d.Lei, d.TuWei));
        var zhan = ZhanKong.ShiliHuoKong;
        zhan?.GuanZhan();
        zhan?.ZhanDidian = d;
        if (zhan is not null && (d.LilianPan || d.GuaiLiang > 0))
        {
            zhan.KaiDidianZhan();
        }

        ShuaDidianShu(null);
    }
}
