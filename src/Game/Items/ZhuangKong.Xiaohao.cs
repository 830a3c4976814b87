using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Items;

// The food and drink slots on screen, the eating and drinking once a second, and the screen's sub-pages.
public sealed partial class ZhuangKong
{
    /// <summary>Slots of each cellar.</summary>
    public const int YinshiShu = 12;

    /// <summary>Sub-pages of the equipment screen.</summary>
    public const int ZhuangYeShu = 6;

    /// <summary>Seconds between two meals.</summary>
    public const double YinshiJiange = 1.0;

    /// <summary>Automatic eating; the scene's toggle writes it.</summary>
    public bool ZhenxiuKaiPan;

    /// <summary>Automatic drinking; the scene's toggle writes it.</summary>
    public bool JianiangKaiPan;

    /// <summary>The sub-page on screen.</summary>
    public int ZhuangYeWei;

    /// <summary>The equipment screen's views, handed over by the screen.</summary>
    public ZhuangbeiJiemianYin JiemianYin = new();

    public Image?[] ZhenxiuTuLie => JiemianYin.ZhenxiuTuLie;

    public Image?[] JianiangTuLie => JiemianYin.JianiangTuLie;

    /// <summary>The sub-pages; only one is active.</summary>
    public Node?[] ZhuangYeLie => JiemianYin.YeLie;

    public ZhuangYeFanzhuanTe? ZhuangYeFanzhuan => JiemianYin.Fanzhuan;

    /// <summary>The screen's root, and the parent it moves under at the start of play.</summary>
    public Node? ZhuangYeKuang => JiemianYin.Mian;

    public Node? ZhuangYeKuangFu;

    /// <summary>The eating loop, once started.</summary>
    public Routine? YinshiXie { get; private set; }

    private static Wu[] ZhenxiuLie => ShuKong.Shili.ShuJu.ZhenxiuLie;

    private static Wu[] JianiangLie => ShuKong.Shili.ShuJu.JianiangLie;

    private void ShuaYinshiKou(int lei, int wei)
    {
        if (lei == ZhenxiuLei)
        {
            ShuaZhenxiuKou(wei);
        }
        else
        {
            ShuaJianiangKou(wei);
        }
    }

    public void ShuaZhenxiuKou(int wei) => ShuaYinshiTu(ZhenxiuTuLie[wei], ZhenxiuLie[wei]);

    public void ShuaJianiangKou(int wei) => ShuaYinshiTu(JianiangTuLie[wei], JianiangLie[wei]);

    /// <summary>Redraws every food and drink icon.</summary>
    public void ShuaYinshiLie()
    {
        for (int i = 0; i < YinshiShu; i++)
        {
            ShuaZhenxiuKou(i);
            ShuaJianiangKou(i);
        }
    }

    /// <summary>Puts food slot <paramref name="wei"/> back into a free bag slot; with a full bag nothing changes.</summary>
    public void QuZhenxiu(int wei) => QuYinshi(ZhenxiuLie, ZhenxiuTuLie, wei);

    /// <summary>Puts drink slot <paramref name="wei"/> back into a free bag slot; with a full bag nothing changes.</summary>
    public void QuJianiang(int wei) => QuYinshi(JianiangLie, JianiangTuLie, wei);

    /// <summary>Exchanges food slots <paramref name="a"/> and <paramref name="b"/>.</summary>
    public void HuanZhenxiuWei(int a, int b)
    {
        if (HuanWei(ZhenxiuLie, a, b))
        {
            ShuaZhenxiuKou(a);
            ShuaZhenxiuKou(b);
        }
    }

    /// <summary>Exchanges drink slots <paramref name="a"/> and <paramref name="b"/>.</summary>
    public void HuanJianiangWei(int a, int b)
    {
        if (HuanWei(JianiangLie, a, b))
        {
            ShuaJianiangKou(a);
            ShuaJianiangKou(b);
        }
    }

    /// <summary>
    /// One meal: with eating on, the first food slot gives up a portion (or, with none left, empties)
    /// and its effect becomes the food value; drinking likewise. A kind switched off or run out gives 0.
    /// </summary>
    public void YinshiXiaohao()
    {
        float shiwu = 0f, yinpin = 0f;
        if (ZhenxiuKaiPan)
        {
            shiwu = Chi(ZhenxiuLie, ShuaZhenxiuKou);
        }

        if (JianiangKaiPan)
        {
            yinpin = Chi(JianiangLie, ShuaJianiangKou);
        }

        var shu = ShuKong.Shili;
        shu.GaiShiwuXiao(shiwu);
        if (shu.GaiYinpinXiao(yinpin))
        {
            DiKong.ShiliHuoKong?.ShuaDidianShu(null);
        }
    }

    /// <summary>Starts the endless eating loop; a second call does nothing.</summary>
    public void KaiXunhuan()
    {
        if (YinshiXie is { IsRunning: true })
        {
            return;
        }

        YinshiXie = StartRoutine(YinshiXunhuan());
    }

    /// <summary>A meal at once, then one every second, each followed by the food value's change of HP.</summary>
    public IEnumerator YinshiXunhuan()
    {
        var deng = new WaitSeconds(YinshiJiange);
        while (true)
        {
            YinshiXiaohao();
            ShuKong.Shili.GaiXue(ShuKong.Shili.ShuJu.ShiwuXiao);
            yield return deng;
        }
    }

    /// <summary>Flips to sub-page <paramref name="ye"/>; the sub-page on screen starts no flip.</summary>
    public void GaiZhuangYe(int ye)
    {
        if (ye == ZhuangYeWei)
        {
            return;
        }

        ZhuangYeWei = ye;
        if (ZhuangYeFanzhuan is { } fan)
        {
            fan.MuYe = ye;
            fan.KaiDongHua();
        }
    }

    /// <summary>Draws the screens of this controller from the player record at the start of play.</summary>
    public void ChushihuaJiemian()
    {
        YiChushihuaPan = true;
        ShuaZhuangLie();
        ShuaYinshiLie();
        // Areas 3 down to 0, so that area 0 ends on screen; every area's bonus is set here, the one
        // never shown included.
        SuanZhenchongJiacheng();
        for (int zu = Math.Min(3, ShuKong.Shili.ZhenchongShoucangLie.Count - 1); zu >= 0; zu--)
        {
            GaiZhenchongZu(zu, true, 0);
        }

        ShuaShenbingShoucang();
        ShuaBaojiaShoucang();
        ShuaJuexueShoucang();
    }

    private void ShuaYinshiTu(Image? tu, Wu w)
    {
        if (tu is null)
        {
            return;
        }

        if (!w.TouPan)
        {
            tu.Node.SetActive(false);
            return;
        }

        tu.Node.SetActive(true);
        ShuKong.Shili.WuYangKu.TryGetValue((int)w.Hao, out var yang);
        tu.Sprite = QuTu(yang?.TubiaoZhiLie, w.TuWei);
        float r = (float)(w.Jingyan / w.JingyanShangxian);
        tu.Node.Rect.LocalScale = new Vector3(r, r, 0f);
    }

    private static void QuYinshi(Wu[] lie, Image?[] tuLie, int wei)
    {
        if (wei < 0 || wei >= lie.Length || !lie[wei].TouPan || !BaoKong.Shili.FangBaoWu(lie[wei], -1, true))
        {
            return;
        }

        lie[wei].TouPan = false;
        tuLie[wei]?.Node.SetActive(false);
    }

    private static bool HuanWei(Wu[] lie, int a, int b)
    {
        if (a == b)
        {
            return false;
        }

        (lie[a], lie[b]) = (lie[b], lie[a]);
        return true;
    }

    // The first filled slot serves this meal: a portion less, or emptied when none is left.
    private static float Chi(Wu[] lie, Action<int> shua)
    {
        for (int j = 0; j < lie.Length; j++)
        {
            if (!lie[j].TouPan)
            {
                continue;
            }

            if (lie[j].Jingyan > 0)
            {
                lie[j].Jingyan -= 1;
            }
            else
            {
                lie[j].TouPan = false;
                XiKong.ShiliHuoKong?.GuanShiquXi();
            }

            shua(j);
            return (float)lie[j].Mingjin;
        }

        return 0f;
    }
}
