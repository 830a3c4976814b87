using Wanderer.Game.Core;

namespace Wanderer.Game.Ui;

// Buttons of the character screen, the page bar and the settings page.
public sealed partial class JianKong
{
    /// <summary>Start.</summary>
    public void KaiYou() => ShuKong.Shili.KaiYouShu();

    /// <summary>Gender: true is female.</summary>
    public void DianXingbie(bool pan) => ShuKong.Shili.GaiXingbie(pan);

    /// <summary>Main page <paramref name="wei"/>.</summary>
    public void GaiShezhiYe(int wei) => ShuKong.Shili.HuanYe(wei);

    /// <summary>Tutorial step <paramref name="gongnengPan"/>.</summary>
    public void XinshouYindao(int gongnengPan) => ShuKong.Shili.XinshouBao(gongnengPan);

    /// <summary>Asks for the rewarded video.</summary>
    public void KaiJihuo() => ShuKong.Shili.QingqiuGuanggao();

    /// <summary>Online filter <paramref name="wei"/> changed.</summary>
    public void GaiZaixianGuolv(int wei) => ShuKong.Shili.GaiZaixian(wei);

    /// <summary>Offline filter <paramref name="wei"/> changed.</summary>
    public void GaiLixianGuolv(int wei) => ShuKong.Shili.GaiLixian(wei);

    /// <summary>Function switch <paramref name="wei"/> flipped.</summary>
    public void GaiGongnengKai(int wei) => ShuKong.Shili.GaiGongneng(wei);
}
