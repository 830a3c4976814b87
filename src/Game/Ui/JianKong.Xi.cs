namespace Wanderer.Game.Ui;

public sealed partial class JianKong
{
    /// <summary>Places the information panel (y 0 or 335) and toggles it.</summary>
    public void KaiShuXi(bool weiPan) => XiKong.Shili.KaiShuXiMian(weiPan);

    /// <summary>Closes the information panel.</summary>
    public void GuanShuXi() => XiKong.Shili.GuanShuXiMian();

    /// <summary>The explanation popup of attribute topic <paramref name="wei"/>.</summary>
    public void KaiShuoming(int wei) => XiKong.Shili.KaiShuoming(wei);

    /// <summary>The hint panel.</summary>
    public void KaiTishi() => XiKong.Shili.KaiTishiMian();
}
