using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Game.Art;
using Wanderer.Game.Core;

namespace Wanderer.Game.Items;

// The bag page: drawing its 40 views, changing page, sorting, discarding and moving slots.
public sealed partial class BaoKong
{
    /// <summary>The bag panel's views, handed over by the bag screen.</summary>
    public BaoJiemianYin JiemianYin = new();

    /// <summary>The 40 views of the page on screen.</summary>
    public BaoWuTuoTe?[] BaoKouLie => JiemianYin.KouLie;

    /// <summary>Redraws the 40 views when the page changes.</summary>
    public Ui.FanzhuanTe? BaoFanzhuan => JiemianYin.Fanzhuan;

    /// <summary>The page count label.</summary>
    public Engine.Ui.Text? YeWen => JiemianYin.YeWen;

    /// <summary>Draws view <paramref name="shitu"/> (0..39) from slot <see cref="BaoYe"/>*40 + view.</summary>
    public void ShuaBaoKou(int shitu)
    {
        if (shitu < 0 || shitu >= YeLiang || BaoKouLie[shitu] is not { } kou)
        {
            return;
        }

        var w = BaoWuLie[(BaoYe * YeLiang) + shitu];
        var ti = kou.Ti ?? kou.Node;
        if (!w.TouPan)
        {
            ti.SetActive(false);
            return;
        }

        ti.SetActive(true);
        if (kou.Tubiao is { } tu)
        {
            tu.Sprite = QuTubiao(w);
        }

        if (kou.MingWen is { } ming)
        {
            ming.Content = w.Ming ?? "";
        }

        kou.Suo?.SetActive(w.SuoPan);
        if (w.DiePan)
        {
            if (kou.LiangWen is { } liang)
            {
                liang.Node.SetActive(w.Liang > 1);
                liang.Content = w.Liang > 1 ? GongshiKu.XieJianShu(w.Liang) : "";
            }

            kou.PinKuang?.Node.SetActive(false);
            kou.Texiao?.SetActive(false);
            return;
        }

        kou.LiangWen?.Node.SetActive(false);
        int g = (int)w.Pin;
        kou.PinKuang?.Node.SetActive(g > 0);
        kou.Texiao?.SetActive(g > 11);
        if (g > 0 && kou.PinKuang is { } kuang)
        {
            kuang.Color = GongshiKu.QuPinYanse(g);
        }
    }

    /// <summary>Draws the 40 views of the current page.</summary>
    public void ShuaBaoYe()
    {
        for (int i = 0; i < YeLiang; i++)
        {
            ShuaBaoKou(i);
        }

        if (YeWen is { } wen)
        {
            wen.Content = XieYeWen(BaoYe);
        }
    }

    /// <summary>The page label: page number of six.</summary>
    public static string XieYeWen(int ye) => (ye + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + YeShu.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows page <paramref name="ye"/> behind the page flip, which redraws the views half way; the shown page does nothing.</summary>
    public void GaiBaoYe(int ye)
    {
        if (ye == BaoYe || ye < 0 || ye >= YeShu)
        {
            return;
        }

        BaoYe = ye;
        // A flip runs only on screen; a bag off screen is redrawn at once.
        if (BaoFanzhuan is { IsActiveAndEnabled: true } fan)
        {
            fan.KaiDongHua();
        }
        else
        {
            ShuaBaoYe();
        }
    }

    /// <summary>
    /// Sorts the current page by id, each id's items by level from high to low. A stackable id that has
    /// a stack anywhere else in the bag joins that stack instead of coming back to this page.
    /// </summary>
    public void ZhengliBaoYe()
    {
        GuanXi();
        var lie = BaoWuLie;
        int qi = BaoYe * YeLiang;
        var haoLie = new List<double>(YeLiang);
        var zuKu = new Dictionary<double, List<Wu>>();
        for (int s = qi; s < qi + YeLiang; s++)
        {
            if (!lie[s].TouPan)
            {
                continue;
            }

            var w = lie[s];
            if (!zuKu.TryGetValue(w.Hao, out var zu))
            {
                zu = [];
                zuKu[w.Hao] = zu;
                haoLie.Add(w.Hao);
            }

            int j = zu.FindIndex(x => x.Dengji < w.Dengji);
            if (j < 0)
            {
                zu.Add(w);
            }
            else
            {
                zu.Insert(j, w);
            }

            lie[s].TouPan = false;
        }

        haoLie.Sort();
        int xie = qi;
        foreach (double hao in haoLie)
        {
            var zu = zuKu[hao];
            if (QuYang(hao)?.DiePan == true && ZhaoDui(hao) is int dui and >= 0)
            {
                foreach (var w in zu)
                {
                    lie[dui].Liang += w.Liang;
                }

                continue;
            }

            foreach (var w in zu)
            {
                lie[xie] = w;
                lie[xie].TouPan = true;
                xie++;
            }
        }

        ShuaBaoYe();
    }

    /// <summary>Empties every unlocked slot of the current page; locked items stay where they are.</summary>
    public void ShanBaoYe()
    {
        GuanXi();
        var lie = BaoWuLie;
        int qi = BaoYe * YeLiang;
        for (int i = 0; i < YeLiang; i++)
        {
            if (lie[qi + i].TouPan && !lie[qi + i].SuoPan)
            {
                lie[qi + i].TouPan = false;
                ShuaBaoKou(i);
            }
        }
    }

    /// <summary>Exchanges two slots as they are (an empty target makes it a move); counts never merge.</summary>
    public void HuanBaoWei(int mu, int yuan)
    {
        if (mu == yuan)
        {
            return;
        }

        var lie = BaoWuLie;
        (lie[mu], lie[yuan]) = (lie[yuan], lie[mu]);
        ShuaWeiShitu(mu);
        ShuaWeiShitu(yuan);
    }

    // Sorting, storing, feeding and discarding move or remove many slots at once: a popup open over one
    // of them would go on to act on whatever lands in its slot.
    private static void GuanXi() => Ui.XiKong.ShiliHuoKong?.GuanQuanXi();

    /// <summary>Number of bag pages.</summary>
    public const int YeShu = 6;

    private static WuYangChu? QuYang(double hao) =>
        ShuKong.Shili.WuYangKu.TryGetValue((int)hao, out var t) ? t : null;

    private static Sprite? QuTubiao(Wu w)
    {
        var tu = QuYang(w.Hao)?.TubiaoZhiLie;
        if (tu is null || tu.Length == 0)
        {
            return null;
        }

        return PictureGenerator.SpriteFor(tu[Math.Clamp(w.TuWei, 0, tu.Length - 1)]);
    }

    // The first occupied slot of the whole bag holding this id.
    private static int ZhaoDui(double hao)
    {
        var lie = BaoWuLie;
        for (int i = 0; i < lie.Length; i++)
        {
            if (lie[i].TouPan && lie[i].Hao == hao)
            {
                return i;
            }
        }

        return -1;
    }
}
