using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

// The target, the attack mode and the target marker.
public sealed partial class ZhanKong
{
    /// <summary>The target marker, with its three mode icons as children 0..2 of its "Tubiao" node.</summary>
    public Node? BiaojiMoban => JiemianYin.BiaojiMoban;

    /// <summary>Live target markers.</summary>
    public List<Node> BiaojiLie = [];

    /// <summary>The three mode icons of the newest marker.</summary>
    public Node?[] BiaojiTubiaoLie = new Node?[3];

    /// <summary>Makes a slot the target; the current target, a free slot or a monster on its way out changes nothing.</summary>
    public void XuanGongjiMu(int wei)
    {
        if (wei < 0 || wei >= WeiShu || wei == GongjiMu || ChuchangLie[wei] is not { KongPan: false, TuichangPan: false })
        {
            return;
        }

        GaiXueTiao(wei);
        GuaiXueTe?.MingWen?.Content = QuGuaiBiaoti(GuaiXiLie[wei]);
        MubiaoXuanPan = true;
        GongjiMu = wei;
        GuanMubiaoLie();
        KaiMubiao();
    }

    /// <summary>Sets the attack mode: 0 attack, 1 capture, anything else hold.</summary>
    public void XuanGongjiNeng(int neng)
    {
        if (neng == GongjiMoshi)
        {
            GongjiNeng = GongjiMoshi;
            ZhuaJieshuPan = true;
        }
        else if (neng == ZhuaMoshi)
        {
            GongjiNeng = ZhuaMoshi;
            ZhuaJieshuPan = false;
            KaiZhua();
        }
        else
        {
            GongjiNeng = ShouMoshi;
            ZhuaJieshuPan = true;
        }

        if (BiaojiLie.Count > 0)
        {
            XianTubiao();
        }
    }

    /// <summary>A monster's title: its stage name, "·" and its name below stage 7, else the name alone.</summary>
    public static string QuGuaiBiaoti(GuaiXi g)
    {
        ArgumentNullException.ThrowIfNull(g);
        int k = (int)GongshiKu.QuChongJieji((int)g.Jieji)[0];
        return k < 7 && k >= 0 ? GongshiKu.ChongJiejiMingLie[k] + "·" + g.Ming : g.Ming ?? "";
    }

    /// <summary>Puts a marker over the target's slot.</summary>
    public void KaiMubiao()
    {
        XueTiaoShuaPan = false;
        if (BiaojiMoban is null || GongjiMu < 0 || GuaiWeiLie[GongjiMu] is not { } wei)
        {
            return;
        }

        var biao = Node.Instantiate(BiaojiMoban, wei);
        biao.SetActive(true);
        BiaojiLie.Add(biao);
        var tubiao = biao.Find("Tubiao");
        for (int i = 0; i < 3; i++)
        {
            BiaojiTubiaoLie[i] = tubiao is not null && i < tubiao.ChildCount ? tubiao.GetChild(i) : null;
        }

        XianTubiao();
    }

    /// <summary>Closes every live marker: each shrinks away and destroys itself.</summary>
    public void GuanMubiaoLie()
    {
        foreach (var biao in BiaojiLie)
        {
            if (biao.GetComponent<DiDongLingTe>() is { IsDestroyed: false } ling)
            {
                ling.Guan();
            }
            else
            {
                Node.Destroy(biao);
            }
        }

        BiaojiLie.Clear();
    }

    private void XianTubiao()
    {
        for (int i = 0; i < 3; i++)
        {
            BiaojiTubiaoLie[i]?.SetActive(i == Math.Clamp(GongjiNeng, 0, 2));
        }
    }

    private void GaiXueTiao(int wei)
    {
        double xue = GuaiXiLie[wei].Xue;
        GuaiXueTe?.XueTiao?.FillAmount = xue > 0d ? (float)(GuaiXueLie[wei] / xue) : 0f;
    }
}
