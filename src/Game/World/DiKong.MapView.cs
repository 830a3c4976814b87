using System.Numerics;
using Wanderer.Engine;

namespace Wanderer.Game.World;

// The window of 3 x 3 block views around the hero: where each view's rows lie in the map content,
// which view shows which block, and how views move to the far side as the hero walks.
public sealed partial class DiKong
{
    /// <summary>Rows of one block view.</summary>
    public const int KuaiHangShu = 28;

    /// <summary>Content move of one tile of l: (GeX, −GeY); one of m: (−GeX, −GeY).</summary>
    public const float GeX = 84.333f, GeY = 41.52f;

    /// <summary>Width (KuaiX) and height (KuaiY) of one block view.</summary>
    public const float KuaiKuan = 1181f, KuaiGao = 1162.5f;

    /// <summary>The current position of row r of view v in the map content (the row's centre line).</summary>
    public Vector2[][] KuaiHangLie = NewHangLie();

    /// <summary>The scene position of row r of view v, where every row goes back when the position is set.</summary>
    public Vector2[][] HangWeiLie = NewHangLie();

    /// <summary>Objects of each view, destroyed when the view is redrawn.</summary>
    public List<Node>[] KuaiWuLie = [.. Enumerable.Range(0, KuaiShiShu).Select(_ => new List<Node>())];

    /// <summary>The window's row containers (window rows 0..2) in their draw order, first drawn first.</summary>
    public List<int> KuaiHangKuang = [0, 1, 2];

    /// <summary>The same three containers in their scene order.</summary>
    public readonly int[] KuaiCengLie = [0, 1, 2];

    /// <summary>The block each view slot shows, as it was last drawn.</summary>
    public (int X, int Y)[] ShiKuaiLie = new (int X, int Y)[KuaiShiShu];

    /// <summary>The map content that moves under the hero; null until the scene supplies it.</summary>
    public Node? DiTuNei;

    /// <summary>The scene positions of every view's rows: view slot 3·R + C sits at block offset (C − 1, 1 − R) from the centre.</summary>
    public static Vector2[][] NewHangLie()
    {
        var lie = new Vector2[KuaiShiShu][];
        for (int v = 0; v < KuaiShiShu; v++)
        {
            lie[v] = new Vector2[KuaiHangShu];
            float dx = (v % 3) - 1, dy = 1 - (v / 3);
            for (int r = 0; r < KuaiHangShu; r++)
            {
                lie[v][r] = new Vector2(dx * KuaiKuan, (dy * KuaiGao) + ((15 - r) * GeY));
            }
        }

        return lie;
    }

    /// <summary>The slot of the view at block offset (dx, dy) from the view in <paramref name="s"/>, on the torus.</summary>
    public static int LinWei(int s, int dx, int dy) =>
        (3 * Mod3((s / 3) - dy)) + Mod3((s % 3) + dx);

    /// <summary>Where tile <paramref name="geWei"/> of view <paramref name="s"/> lies in the map content now.</summary>
    public Vector2 GeWeiZhiNei(int s, int geWei)
    {
        var (l, m) = GePianyiZhi(geWei);
        var hang = KuaiHangLie[s][geWei / 7];
        return new Vector2(hang.X - ((l - m) * GeX), hang.Y);
    }

    /// <summary>
    /// Moves the view of slot <paramref name="s"/> to block offset (dx, dy) from the centre view and
    /// redraws it with that block.
    /// </summary>
    public void YiKuai(int s, float dx, float dy)
    {
        int juese = JueseKuaiWei, zhong = ZhongKuaiWei;
        int dc = Zhe((zhong % 3) - (juese % 3));
        int dr = Zhe((zhong / 3) - (juese / 3));
        HuiKuaiZuo[0] = (int)KuaiZuo[0] + dc + (int)dx;
        HuiKuaiZuo[1] = (int)KuaiZuo[1] - dr + (int)dy;
        var offset = new Vector2(dx * KuaiKuan, dy * KuaiGao);
        for (int r = 0; r < KuaiHangShu; r++)
        {
            KuaiHangLie[s][r] = KuaiHangLie[zhong][r] + offset;
        }

        HuaKuai(s, true, null);
    }

    /// <summary>The centre moved one block up (KuaiY + 1): the bottom row of views goes to the top.</summary>
    public void YiKuaiHangShang() => YiSanKuai(-1, 1, 0, 1, 1, 1);

    /// <summary>The centre moved one block down (KuaiY − 1): the top row of views goes to the bottom.</summary>
    public void YiKuaiHangXia() => YiSanKuai(-1, -1, 0, -1, 1, -1);

    /// <summary>The centre moved one block left (KuaiX − 1): the right column of views goes to the left.</summary>
    public void YiKuaiLieZuo() => YiSanKuai(-1, -1, -1, 0, -1, 1);

    /// <summary>The centre moved one block right (KuaiX + 1): the left column of views goes to the right.</summary>
    public void YiKuaiLieYou() => YiSanKuai(1, -1, 1, 0, 1, 1);

    // Steps 4 to 6 of setting the position: content under the hero, rows home, containers in scene order.
    private void ChongZhiChuang(int l, int m)
    {
        if (DiTuNei is { } nei)
        {
            nei.Rect.AnchoredPosition = new Vector2((l - m) * GeX, -(l + m) * GeY);
        }

        for (int v = 0; v < KuaiShiShu; v++)
        {
            Array.Copy(HangWeiLie[v], KuaiHangLie[v], KuaiHangShu);
        }

        KuaiHangKuang.Clear();
        KuaiHangKuang.AddRange(KuaiCengLie);
        Scene?.MarkRedraw();
    }

    private void YiSanKuai(int ax, int ay, int bx, int by, int cx, int cy)
    {
        YiKuai(LinWei(ZhongKuaiWei, ax, ay), ax, ay);
        YiKuai(LinWei(ZhongKuaiWei, bx, by), bx, by);
        YiKuai(LinWei(ZhongKuaiWei, cx, cy), cx, cy);
    }

    private static int Mod3(int n) => ((n % 3) + 3) % 3;

    // A torus difference of window rows or columns, reduced to −1..1.
    private static int Zhe(int d) => Mod3(d + 1) - 1;
}
