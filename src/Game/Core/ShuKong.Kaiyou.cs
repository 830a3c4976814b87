using System.Globalization;
using Wanderer.Engine.Ui;
using Wanderer.Game.Items;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Core;

// The character screen's operations, the start of play, the player panel's name and grade labels,
// the main pages, the revive point, the tutorial hook and the rewarded-video request.
public sealed partial class ShuKong
{
    /// <summary>Fewest characters a typed name needs to replace the current one.</summary>
    public const int MingZuiDuan = 2;

    /// <summary>Most characters a name keeps.</summary>
    public const int MingZuiChang = 12;

    /// <summary>The main page whose first visit sets up the rewarded video.</summary>
    public const int ShezhiYe = 5;

    /// <summary>Item template whose icon is the hero's map icon, and the two it is taken from.</summary>
    public const int DituTubiaoHao = 6001;

    public const int NvTubiaoHao = 10751;

    public const int NanTubiaoHao = 10251;

    /// <summary>The bookmark slot of the revive point.</summary>
    public const int FuhuoJiluWei = 9;

    /// <summary>Seconds of the time span the NPC registry and the map age visiting NPCs by.</summary>
    public int NpcShiKuan = 600;

    /// <summary>The start-of-play component.</summary>
    public KaiyouTe? Kaiyou;

    /// <summary>The page flip of the main pages.</summary>
    public HuanYeFanzhuanTe? YeFanzhuan;

    /// <summary>The main page shown.</summary>
    public int DangqianYe;

    /// <summary>True until the first visit of the settings page has set up the rewarded video.</summary>
    public bool GuanggaoWeiKaiPan = true;

    /// <summary>
    /// Start pressed: deletes the old save when a restart asked for it, takes the typed name, runs the
    /// start of play and picks the hero's map icon by gender. Start runs once: pressing it again while
    /// (or after) the sequence runs does nothing, so the save is never deleted under a running game.
    /// </summary>
    public void KaiYouShu()
    {
        if (Kaiyou is { YiKaiPan: true })
        {
            return;
        }

        if (ShanShuPan)
        {
            GongshiKu.ShanMulu(CunLujing);
        }

        GaiMing();
        Kaiyou?.YunXing();

        int hao = ShuJu.XingbiePan ? NvTubiaoHao : NanTubiaoHao;
        if (WuYangKu.TryGetValue(DituTubiaoHao, out var tubiao) && WuYangKu.TryGetValue(hao, out var yuan))
        {
            tubiao.TubiaoZhiLie = yuan.TubiaoZhiLie;
        }
    }

    /// <summary>Takes the typed name when it has at least 2 characters, cut to 12; a shorter one keeps the current name.</summary>
    public void GaiMing()
    {
        string wen = MingShuru?.Text ?? "";
        var xinxi = new StringInfo(wen);
        if (xinxi.LengthInTextElements < MingZuiDuan)
        {
            return;
        }

        ShuJu.Ming = xinxi.LengthInTextElements > MingZuiChang ? xinxi.SubstringByTextElements(0, MingZuiChang) : wen;
    }

    /// <summary>The gender choice: true is female. The map icon follows at start.</summary>
    public void GaiXingbie(bool pan) => ShuJu.XingbiePan = pan;

    /// <summary>Name, age and grade labels.</summary>
    public void ShuaMingXi()
    {
        if (MingZi is not null)
        {
            // The name is the player's own text: shown as written, never read as tags.
            MingZi.RichText = false;
            MingZi.Content = ShuJu.Ming;
        }

        ShuaNianling();
        ShuaDengji();
    }

    /// <summary>The overall-grade label.</summary>
    public void ShuaDengji() => XieWen(DengjiWen, GongshiKu.XieDengji());

    /// <summary>Shows main page <paramref name="n"/> with a page flip; the first visit of page 5 sets up the rewarded video.</summary>
    public void HuanYe(int n)
    {
        if (n == ShezhiYe && GuanggaoWeiKaiPan)
        {
            YorunScript.ShiliHuoKong?.ChushihuaGuanggao();
            GuanggaoWeiKaiPan = false;
        }

        DangqianYe = n;
        if (YeFanzhuan is not null)
        {
            YeFanzhuan.MubiaoYe = n;
            YeFanzhuan.KaiDongHua();
        }
    }

    /// <summary>Makes the hero's position the revive point.</summary>
    public void CunFuhuoZuo()
    {
        var di = DiKong.Shili;
        di.JiluZuoLie[FuhuoJiluWei]?.Jilu();
        ShuJu.FuhuoZuo = [di.JueseZuo[0], di.JueseZuo[1]];
    }

    /// <summary>Tutorial hook: step 4 uses the item in bag slot 0 (a new hero's food).</summary>
    public void XinshouBao(int n)
    {
        if (n == 4)
        {
            BaoKong.Shili.ShiYongWu(0);
        }
    }

    /// <summary>Asks for a rewarded video.</summary>
    public void QingqiuGuanggao() => YorunScript.Shili.KaiGuanggao();
}
