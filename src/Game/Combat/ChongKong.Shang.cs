using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The two battle slots: pets in them add their stats to the hero's.
public sealed partial class ChongKong
{
    public Text? CanzhanWen => JiemianYin.CanzhanWen;

    /// <summary>The button to the rare-pet collection.</summary>
    public Node? ShoucangJian => JiemianYin.ShoucangJian;

    /// <summary>The in-battle mark of the detail card.</summary>
    public Node? ShangBiao => JiemianYin.ShangBiao;

    /// <summary>Battle button text while the shown pet rests.</summary>
    public const string CanzhanZi = "参战";

    /// <summary>Battle button text while the shown pet is in battle.</summary>
    public const string XiuxiZi = "休息";

    /// <summary>The battle slot the next entry replaces when both are taken.</summary>
    public int ChongShangTiWei;

    /// <summary>The battle display: the two battle pets' pictures and their entrance and exit.</summary>
    public ChongShangTe? ChongShangXian => JiemianYin.ShangXian;

    /// <summary>The battle slot the battle display last acted on.</summary>
    public int ShangWei;

    /// <summary>What the battle button reads: <see cref="CanzhanZi"/> or <see cref="XiuxiZi"/>.</summary>
    public string CanzhanAnniu { get; private set; } = CanzhanZi;

    /// <summary>Whether pet <paramref name="n"/> stands in a battle slot.</summary>
    public static bool ZaiShang(int n) => Array.IndexOf(ShuKong.Shili.ShuJu.ChongShangLie, n) >= 0;

    /// <summary>
    /// The battle button: sends pet <paramref name="n"/> (-1: the shown pet) into battle slot
    /// <paramref name="s"/> (-1: a free one, else the slot whose turn it is), or withdraws it when the
    /// shown pet is in battle already.
    /// </summary>
    public void QiehuanChongShang(int n, int s)
    {
        if (n < 0)
        {
            n = DangChongWei;
        }

        // The pet's own place decides, not the button's label, which may be behind a redraw: a pet in
        // battle goes out, so one pet never stands in both slots.
        if (ZaiShang(n))
        {
            XiaChongShang(-1, n);
            return;
        }

        var shu = ShuKong.Shili;
        var shang = shu.ShuJu.ChongShangLie;
        if (!shu.ShuJu.ChongLie[n].TouPan)
        {
            return;
        }

        if (s < 0)
        {
            s = Array.IndexOf(shang, -1);
            if (s < 0)
            {
                s = ChongShangTiWei;
            }
        }

        shang[s] = n;
        ChongShangTiWei = 1 - s;
        ZhiShang(s);
        ShuaCanzhanJian(n);
        shu.SuanChongJiacheng();
        shu.ShuaQuanShu();
    }

    /// <summary>Withdraws pet <paramref name="n"/> (-1: the shown pet) from battle slot <paramref name="s"/> (-1: the slot holding it).</summary>
    public void XiaChongShang(int s, int n)
    {
        if (n < 0 || n == DangChongWei)
        {
            SheCanzhan(CanzhanZi);
            n = DangChongWei;
            XianShoucang(KeShoucang(n));
        }

        var shu = ShuKong.Shili;
        var shang = shu.ShuJu.ChongShangLie;
        if (s < 0)
        {
            s = Array.IndexOf(shang, n);
        }

        if (s >= 0)
        {
            ZhiShang(s);
            shang[s] = -1;
        }

        shu.SuanChongJiacheng();
        shu.ShuaQuanShu();
        ShuaShangXian();
        ShuaChongLie();

        // A pet found in no battle slot leaves the display as it is: its current slot may hold another pet.
        if (s >= 0)
        {
            ChongShangXian?.Yunxing(false);
        }
    }

    /// <summary>Shows the entry of the pet in the display's current slot and sets the battle button for the shown pet.</summary>
    public void ShuaCanzhanJian(int n)
    {
        ChongShangXian?.Yunxing(true);
        ShuaShangXian();
        ShuaChongLie();
        if (n == DangChongWei)
        {
            SheCanzhan(XiuxiZi);
            XianShoucang(false);
        }
        else
        {
            SheCanzhan(CanzhanZi);
            XianShoucang(KeShoucang(DangChongWei));
        }
    }

    /// <summary>Start of play: the battle display for both slots.</summary>
    public void ShuaChongShang()
    {
        var shu = ShuKong.Shili.ShuJu;
        for (int s = 0; s < shu.ChongShangLie.Length; s++)
        {
            int p = shu.ChongShangLie[s];
            if (p < 0 || p >= shu.ChongLie.Length)
            {
                continue;
            }

            if (shu.ChongLie[p].TouPan)
            {
                ZhiShang(s);
                ShuaCanzhanJian(p);
            }
            else
            {
                ChongXiMian?.SetActive(false);
            }
        }

        ShuaShangXian();
    }

    /// <summary>The battle figures float: at once while the pet page is shown, else from when it next is.</summary>
    public void KaiShangTeXiao() => ShangTeXiao(true);

    /// <summary>The battle figures stand still.</summary>
    public void GuanShangTeXiao() => ShangTeXiao(false);

    // The card's in-battle mark follows the shown pet (see SheCanzhan); this switches only the float.
    private void ShangTeXiao(bool kai)
    {
        if (ChongShangXian?.TeXiao is not { } te)
        {
            return;
        }

        if (ChongKou is { ActiveInHierarchy: true })
        {
            te.Xianshi(kai);
        }
        else
        {
            te.DakaiPan = kai;
        }
    }

    // Points this controller and the battle display at battle slot s.
    private void ZhiShang(int s)
    {
        ShangWei = s;
        ChongShangXian?.ShangWei = s;
    }

    private void SheCanzhan(string zi)
    {
        CanzhanAnniu = zi;
        CanzhanWen?.Content = zi;
        ShangBiao?.SetActive(zi == XiuxiZi);
    }

    private void XianShoucang(bool xian) => ShoucangJian?.SetActive(xian);
}
