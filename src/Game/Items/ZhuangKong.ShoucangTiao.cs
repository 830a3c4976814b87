using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>One entry of a collection page: its key, name label and picture; a click opens its popup.</summary>
public sealed class ZhanjiaJuexueWuTe : Component
{
    public int Hao;
    public Text? MingWen;
    public Image? Tubiao;

    /// <summary>Which popup a click opens: a divine weapon's, otherwise a treasure armour's.</summary>
    public bool Shenbing;

    public void Dianji()
    {
        if (Shenbing)
        {
            KaiShenbing();
        }
        else
        {
            KaiBaojia();
        }
    }

    public void KaiShenbing() => XiKong.ShiliHuoKong?.KaiShenbingXi(Hao);

    public void KaiBaojia() => XiKong.ShiliHuoKong?.KaiBaojiaXi(Hao);
}
