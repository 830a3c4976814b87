using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Items;

/// <summary>One entry of a collection page: its key, name label and picture; a click opens its popup.</summary>
public sealed class ZhanjiaJuexueWuTe : Component
{
    /// <summary>Which collection an entry belongs to, and so which popup its click opens.</summary>
    public const int ShenbingLei = 0, BaojiaLei = 1, JuexueLei = 2, ZhenchongLei = 3;

    public int Hao;
    public Text? MingWen;
    public Image? Tubiao;

    /// <summary>The entry's collection, one of the kinds above.</summary>
    public int Lei;

    public void Dianji()
    {
        switch (Lei)
        {
            case ShenbingLei: KaiShenbing(); break;
            case BaojiaLei: KaiBaojia(); break;
            case JuexueLei: Kai(); break;
            default: KaiZhenchong(); break;
        }
    }

    public void KaiShenbing() => XiKong.ShiliHuoKong?.KaiShenbingXi(Hao);

    public void KaiBaojia() => XiKong.ShiliHuoKong?.KaiBaojiaXi(Hao);

    public void Kai() => XiKong.ShiliHuoKong?.KaiJuexueXi(Hao);

    public void KaiZhenchong() => XiKong.ShiliHuoKong?.KaiZhenchongXi(Hao);
}
