using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

// The bookmark panel's time text: how long exploring the hero's tile and every bookmarked tile to
// the full would take.
public sealed partial class DiKong
{
    // Seconds of game clock per exploration tick.
    private const int TansuoMiao = 15;

    /// <summary>The bookmark slots' panel; its being shown decides which slots a refresh redraws.</summary>
    public Node? JiluZuoKou => JiemianYin.JiluZuoKou;

    /// <summary>The exploration time text of the bookmark panel.</summary>
    public Text? JiluShiWen { get => JiemianYin.JiluShiWen; set => JiemianYin.JiluShiWen = value; }

    /// <summary>The time text: remaining exploration of the hero's tile and of bookmarks 0 to 8 elsewhere, as hours and minutes.</summary>
    public void ShuaJiluShi()
    {
        if (JiluShiWen is { } wen)
        {
            wen.Content = JiluShiZi(SuanJiluMiao());
        }
    }

    /// <summary>Seconds of exploring still needed on the hero's tile and the bookmarked tiles (slot 9 and the hero's own coordinate left out).</summary>
    public long SuanJiluMiao()
    {
        float f = SuanTansuoTiaoShu();
        long he = ShengyuTiao(QuFaxianXi(), f);
        var lie = ShuKong.Shili.JiluZuo.ZuoLie;
        for (int i = 0; lie is not null && i < 9 && i < lie.Length; i++)
        {
            if (lie[i] is { } b && (b.X != (int)JueseZuo[0] || b.Y != (int)JueseZuo[1]))
            {
                he += ShengyuTiao(QuFaxianXi(ZhuanZuoDing(b)), f);
            }
        }

        return he * TansuoMiao;
    }

    /// <summary>"H时M分" of <paramref name="miao"/> seconds.</summary>
    public static string JiluShiZi(long miao) =>
        string.Create(CultureInfo.InvariantCulture, $"{miao / 3600}时{miao % 3600 / 60}分");

    /// <summary>Refreshes the ten bookmark slots and the travel-time text.</summary>
    public void ShuaJiluZuoJian(bool shuaPan)
    {
        bool kai = JiluZuoKou is { ActiveInHierarchy: true };
        foreach (var zuo in JiluZuoLie)
        {
            if (zuo is not null)
            {
                zuo.ShuaXin(shuaPan ^ kai);
            }
        }

        ShuaJiluShi();
    }

    private static long ShengyuTiao(FaxianXi xi, float f) =>
        (long)((1000 - Math.Floor(xi.Jindu)) / (1000 / f));
}
