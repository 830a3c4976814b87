using System.Globalization;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

/// <summary>
/// One coordinate bookmark slot of the bookmark panel: records the hero's coordinate, walks the hero
/// there, clears itself, shows a summary of the bookmarked tile, and is dragged onto another slot to
/// move or swap bookmarks. Every change is stored at once.
/// </summary>
public sealed partial class JiluZuoTuoTe : TuoTe
{
    private const int WanjiaWeiLiang = 8;

    /// <summary>The kind of special place that forges weapons or clothing.</summary>
    public const int DuanzaoLei = 99001;

    /// <summary>Width of one column and height of one row of the drop zone, in home container units; slot 0 at the top-left.</summary>
    public const float LieKuan = 505f, HangGao = 357f;

    /// <summary>The summary text of an empty slot.</summary>
    public const string KongWen = "（空）";

    /// <summary>[0] the summary text, [1] the coordinate text.</summary>
    public Text?[] WenLie = new Text?[2];

    /// <summary>Slot index 0..9: 0 to 7 the player's, 8 the last death, 9 the revive point.</summary>
    public int JiluWei;

    /// <summary>The widget may be dragged.</summary>
    public bool KeTuoPan;

    /// <summary>[0] and [1] shown while the slot holds a bookmark, [2] while it is empty (slots 0..7 only).</summary>
    public Node?[] AnniuLie = new Node?[3];

    private static ZuoDangChu?[] Lie => ShuKong.Shili.JiluZuo.ZuoLie ??= new ZuoDangChu?[JiluZuoDangChu.ZuoShu];

    /// <summary>
    /// Records the hero's coordinate into this slot. A player slot or the death slot empties any
    /// other player slot holding the same coordinate, so at most one of them holds it. Then stores.
    /// </summary>
    public void Jilu()
    {
        var lie = Lie;
        var zuo = new ZuoDangChu(DiKong.Shili.JueseZuo);
        lie[JiluWei] = zuo;
        if (JiluWei <= WanjiaWeiLiang)
        {
            for (int i = 0; i < WanjiaWeiLiang; i++)
            {
                if (i != JiluWei && lie[i] is { } qita && qita.X == zuo.X && qita.Y == zuo.Y)
                {
                    lie[i] = null;
                    QuTe(i)?.ShuaXin(false);
                }
            }
        }

        Cun();
    }

    /// <summary>Walks the hero to this slot's coordinate; nothing for an empty slot or the hero's own coordinate.</summary>
    public void Yidong() => DiKong.Shili.YidongDaoJilu(Lie[JiluWei]);

    /// <summary>Clears this slot and stores.</summary>
    public void Shan()
    {
        Lie[JiluWei] = null;
        Cun();
    }

    /// <summary>Redraws this widget; unless forced, nothing while the bookmark panel is hidden.</summary>
    public void ShuaXin(bool qiang)
    {
        var di = DiKong.Shili;
        if (!qiang && di.JiluZuoKou is not { ActiveInHierarchy: true })
        {
            return;
        }

        var p = Lie[JiluWei];
        bool you = p is not null;
        if (p is not null)
        {
            Xie(0, ZhaiyaoWen(di, p));
            Xie(1, string.Create(CultureInfo.InvariantCulture, $"({p.X},{p.Y})"));
        }
        else
        {
            Xie(0, KongWen);
            Xie(1, "");
        }

        if (JiluWei < WanjiaWeiLiang)
        {
            AnniuLie[0]?.SetActive(you);
            AnniuLie[1]?.SetActive(you);
            AnniuLie[2]?.SetActive(!you);
        }
    }

    /// <summary>
    /// The summary of bookmark <paramref name="p"/>'s tile: the first location's name and grade, the
    /// exploration progress, the monsters of all its locations, and the forges for clothing and for weapons.
    /// </summary>
    public static string ZhaiyaoWen(DiKong di, ZuoDangChu p)
    {
        ArgumentNullException.ThrowIfNull(di);
        ArgumentNullException.ThrowIfNull(p);
        var k = di.ZhuanZuoDing(p);
        var xi = di.QuFaxianXi(k);
        int wuqi = 0, yifu = 0, guai = 0;
        for (int i = 0; i < xi.DidianXiLie.Count; i++)
        {
            var d = xi.DidianXiLie[i];
            if (d.Lei == DuanzaoLei)
            {
                if ((long)d.WuqiDuanzaoZhi >= 1)
                {
                    wuqi++;
                }
                else if ((long)d.YifuDuanzaoZhi >= 1)
                {
                    yifu++;
                }
            }

            guai += di.QuDiGuaiXi(new ZuoDing(k.ZuoX, k.ZuoY, k.KuaiX, k.KuaiY, k.GeWei, i, k.DimianWei)).GuaiDangXiLie.Count;
        }

        var tou = xi.DidianXiLie.Count > 0 ? xi.DidianXiLie[0] : null;
        var ci = CultureInfo.InvariantCulture;
        string jindu = (xi.Jindu / GongshiKu.TansuoJinduMan * 100).ToString("0", ci);
        return string.Create(ci, $"{tou?.Ming}（{(long)(tou?.Dengji ?? 0)}品）\n\n{jindu}%\n{guai}个\n{yifu}次\n{wuqi}次");
    }

    /// <summary>
    /// The slot a drop at anchored position (x, y) of the home container lands on: two columns of
    /// <see cref="LieKuan"/> and rows of <see cref="HangGao"/>, slot 0 at the top-left; -1 outside the zone.
    /// </summary>
    public static int LuoWei(float x, float y)
    {
        if (!(y > -1400f && y < 30f && x > -30f && x < 980f))
        {
            return -1;
        }

        return (2 * (int)((y - 30.0) / -HangGao)) + (int)((x + 30.0) / LieKuan);
    }

    /// <summary>
    /// Drops slot <paramref name="cong"/>'s bookmark on slot <paramref name="dao"/>: onto a filled slot the
    /// two coordinates swap, onto an empty one the bookmark moves. False (nothing changed) when the
    /// dragged slot is empty.
    /// </summary>
    public static bool Fang(int cong, int dao)
    {
        var lie = Lie;
        if (lie[cong] is not { } p)
        {
            return false;
        }

        if (lie[dao] is { } q)
        {
            (p.X, q.X) = (q.X, p.X);
            (p.Y, q.Y) = (q.Y, p.Y);
        }
        else
        {
            lie[dao] = new ZuoDangChu { X = p.X, Y = p.Y };
            lie[cong] = null;
        }

        return true;
    }

    // Only a draggable slot holding a bookmark is picked up.
    protected override bool YouWuPan => KeTuoPan && Lie[JiluWei] is not null;

    protected override void Luo(Node? xia, float x, float y) => LuoXia(x, y);

    /// <summary>The drop at anchored position (x, y) of the home container: moves or swaps, redraws both slots and stores.</summary>
    public void LuoXia(float x, float y)
    {
        int c = LuoWei(x, y);
        if (c < 0 || !Fang(JiluWei, c))
        {
            return;
        }

        QuTe(c)?.ShuaXin(false);
        ShuaXin(false);
        DangKong.ShiliHuoKong?.CunJiluZuo();
    }

    private static JiluZuoTuoTe? QuTe(int i)
    {
        var lie = DiKong.Shili.JiluZuoLie;
        return i >= 0 && i < lie.Length ? lie[i] : null;
    }

    private void Cun()
    {
        ShuaXin(false);
        DiKong.Shili.ShuaJiluShi();
        DangKong.ShiliHuoKong?.CunJiluZuo();
    }

    private void Xie(int i, string wen)
    {
        if (WenLie[i] is { } t && t.Content != wen)
        {
            t.Content = wen;
        }
    }
}
