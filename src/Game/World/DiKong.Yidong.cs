using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;

namespace Wanderer.Game.World;

// Walking and the map view: the single step with its block changes and window shifts, the walking
// routine that moves the content frame by frame, the three ways a walk starts, the walk target
// markers, the 3 x 3 block views around the hero and the map's zoom.
public sealed partial class DiKong
{
    /// <summary>The farthest a walk goes from the origin on either axis.</summary>
    public const int ZuoJie = 200;

    /// <summary>The walking routine's per-step content move: 0.52731 × 160 across, 0.25951 × 160 up.</summary>
    public const float BuX = 0.52731f, BuY = 0.25951f;

    /// <summary>The walk target coordinate.</summary>
    public int[] MubiaoZuo = new int[2];

    /// <summary>Target minus hero, taken at every step.</summary>
    public int[] ShengyuZuo = new int[2];

    /// <summary>True while the hero stands (no walking routine runs).</summary>
    public bool DaodaPan = true;

    /// <summary>Walk target markers placed on the map.</summary>
    public List<Node> LujingBiaoLie = [];

    /// <summary>The marker copied onto a walk's target tile; null until the scene supplies it.</summary>
    public Node? LujingBiaoYang => JiemianYin.LujingBiaoYang;

    /// <summary>The walking routine while it runs.</summary>
    public Routine? YidongXieHao;

    /// <summary>One step of −1..1 on each axis: the coordinate, block and tile, and the window when the hero left its middle.</summary>
    public void Yibu(int dx, int dy)
    {
        JueseZuo[0] += dx;
        JueseZuo[1] += dy;
        int l = GePianyi[0] + dx, m = GePianyi[1] + dy;
        int kx = (int)KuaiZuo[0], ky = (int)KuaiZuo[1], s = JueseKuaiWei;
        HuanKuai(ref l, ref m, ref kx, ref ky, ref s);
        KuaiZuo[0] = kx;
        KuaiZuo[1] = ky;
        JueseKuaiWei = s;
        GePianyi[0] = l;
        GePianyi[1] = m;
        GeWei = GeWeiZhi(l, m);

        int p = ChuangPianyi[0] + dx, q = ChuangPianyi[1] + dy;
        int he = p + q, cha = p - q;
        if (he > 16)
        {
            KuaiHangKuang.Insert(0, KuaiHangKuang[2]);
            KuaiHangKuang.RemoveAt(3);
            p -= 14;
            q -= 14;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, 0, 1);
            YiKuaiHangShang();
        }
        else if (he < -16)
        {
            KuaiHangKuang.Add(KuaiHangKuang[0]);
            KuaiHangKuang.RemoveAt(0);
            p += 14;
            q += 14;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, 0, -1);
            YiKuaiHangXia();
        }

        if (cha > 13)
        {
            p -= 7;
            q += 7;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, -1, 0);
            YiKuaiLieZuo();
        }
        else if (cha <= -13)
        {
            p += 7;
            q -= 7;
            ZhongKuaiWei = LinWei(ZhongKuaiWei, 1, 0);
            YiKuaiLieYou();
        }

        ChuangPianyi[0] = p;
        ChuangPianyi[1] = q;
        XieZuoWen();
    }

    /// <summary>Walks by (dx, dy) from the hero, each coordinate of the target kept inside ±200.</summary>
    public void YidongBu(int dx, int dy)
    {
        HuaHuanJi();
        MubiaoZuo[0] = (int)Math.Clamp((long)JueseZuo[0] + dx, -ZuoJie, ZuoJie);
        MubiaoZuo[1] = (int)Math.Clamp((long)JueseZuo[1] + dy, -ZuoJie, ZuoJie);
        if (DaodaPan)
        {
            DiJian?.HuaDong(false);
            var xie = StartRoutine(YidongXie());

            // A walk with nowhere to go has already ended inside its first step.
            YidongXieHao = DaodaPan ? null : xie;
        }
    }

    /// <summary>Walks to a bookmark; nothing for an empty one or one of the hero's own coordinate.</summary>
    public void YidongDaoJilu(ZuoDangChu? b)
    {
        if (b is null)
        {
            return;
        }

        int dx = (int)Math.Clamp(b.X - (long)JueseZuo[0], int.MinValue, int.MaxValue);
        int dy = (int)Math.Clamp(b.Y - (long)JueseZuo[1], int.MinValue, int.MaxValue);
        if (dx != 0 || dy != 0)
        {
            YidongBu(dx, dy);
        }
    }

    /// <summary>
    /// The delta a direction code stands for: code = 100000 + 1000·a + 100 + b for a, b ≥ 0; a leading
    /// part below 100 or a trailing part below 100 gives the negative value.
    /// </summary>
    public static (int A, int B) JieFangxiang(int code)
    {
        int a = code < 100000 ? -(code / 1000) : (code / 1000) - 100;
        int b = code % 1000;
        b = b < 100 ? -b : b - 100;
        return (a, b);
    }

    /// <summary>The direction code of the delta (a, b), for the buttons: the inverse of <see cref="JieFangxiang"/>.</summary>
    public static int FangxiangMa(int a, int b) =>
        (a >= 0 ? 100000 + (1000 * a) : 1000 * -a) + (b >= 0 ? 100 + b : -b);

    /// <summary>Walks by a direction button's code and marks the target tile when one block change reaches it.</summary>
    public void YidongDaoZuo(int code)
    {
        var (a, b) = JieFangxiang(code);
        YidongBu(a, b);

        // A walk that had nowhere to go has ended already: a marker now would stay on the hero's tile.
        if (DaodaPan)
        {
            return;
        }

        int l = GePianyi[0] + a, m = GePianyi[1] + b;
        int kx = 0, ky = 0, s = JueseKuaiWei;
        HuanKuai(ref l, ref m, ref kx, ref ky, ref s);

        // One block change is all the marker rule does: a farther target has no tile in the window to
        // carry the marker, so it gets none while the walk still goes to the (clamped) target.
        if (l - m > 7 || l - m <= -7 || l + m > 15 || l + m < -12)
        {
            return;
        }

        if (LujingBiaoYang is { } yang && DiTuNei is { } nei)
        {
            var biao = Node.Instantiate(yang, nei);
            biao.Rect.AnchoredPosition = GeWeiZhiNei(s, GeWeiZhi(l, m));
            biao.SetActive(true);
            LujingBiaoLie.Add(biao);
        }
    }

    /// <summary>Removes the walk target markers: each shrinks away and destroys itself.</summary>
    public void HuaHuanJi()
    {
        for (int i = 0; i < LujingBiaoLie.Count; i++)
        {
            if (LujingBiaoLie[i].GetComponent<DiDongLingTe>() is { IsDestroyed: false } ling)
            {
                ling.Guan();
            }
            else
            {
                LujingBiaoLie[i].Destroy();
            }
        }

        LujingBiaoLie.Clear();
    }

    /// <summary>Frames per walking step at the hero's move speed: 32 at speed 0, 16 from speed 24 up.</summary>
    public static int BuZhenShu(float yisuXishu) => (int)(MathF.Max(0.2f - (0.1f * yisuXishu), 0.1f) * 160f);

    /// <summary>The walking routine: one step after another toward the target, moving the content every frame.</summary>
    public IEnumerator YidongXie()
    {
        DaodaPan = false;
        while (true)
        {
            ShengyuZuo[0] = MubiaoZuo[0] - (int)JueseZuo[0];
            ShengyuZuo[1] = MubiaoZuo[1] - (int)JueseZuo[1];
            if (ShengyuZuo[0] == 0 && ShengyuZuo[1] == 0)
            {
                HuaHuanJi();
                ShuaDidianTou();
                DaodaPan = true;
                YidongXieHao = null;
                DiJian?.HuaDong(true);
                yield break;
            }

            int n = BuZhenShu(GongshiKu.SuanYisuXishu());
            float y = n / 160f;
            int dx = Math.Sign(ShengyuZuo[0]), dy = Math.Sign(ShengyuZuo[1]);
            var (f0, f1) = BuYinzi(dx, dy);
            if (f1 != 0)
            {
                var yi = new Vector2(-BuX * f0 / y, BuY * f1 / y);
                for (int k = 0; k < n; k++)
                {
                    if (k == n / 2)
                    {
                        Yibu(dx, dy);
                    }

                    YiNei(yi);
                    yield return WaitFrame.Next;
                }
            }
            else
            {
                var yi = new Vector2(-BuX * (f0 / 2f) / y, 0f);
                for (int k = 0; k < 2 * n; k++)
                {
                    if (k == n)
                    {
                        Yibu(dx, dy);
                    }

                    YiNei(yi);
                    yield return WaitFrame.Next;
                }
            }
        }
    }

    /// <summary>The screen factor (f0, f1) of a step: the content moves by (−84.3696·f0, 41.5216·f1).</summary>
    public static (float F0, float F1) BuYinzi(int dx, int dy) => (dx, dy) switch
    {
        (0, 1) => (1f, -1f),
        (0, -1) => (-1f, 1f),
        (1, 0) => (-1f, -1f),
        (-1, 0) => (1f, 1f),
        (1, 1) => (0f, -2f),
        (-1, -1) => (0f, 2f),
        (1, -1) => (-2f, 0f),
        _ => (2f, 0f),
    };

    // One block change at most on each pair of sides, as a unit step can cross.
    private static void HuanKuai(ref int l, ref int m, ref int kx, ref int ky, ref int s)
    {
        if (l - m > 7)
        {
            kx--;
            l -= 7;
            m += 7;
            s = LinWei(s, -1, 0);
        }
        else if (l - m <= -7)
        {
            kx++;
            l += 7;
            m -= 7;
            s = LinWei(s, 1, 0);
        }

        if (l + m > 15)
        {
            ky++;
            l -= 14;
            m -= 14;
            s = LinWei(s, 0, 1);
        }
        else if (l + m < -12)
        {
            ky--;
            l += 14;
            m += 14;
            s = LinWei(s, 0, -1);
        }
    }

    private void YiNei(Vector2 yi)
    {
        GongshiKu.JiHuxi(0.001f);
        if (DiTuNei is { } nei)
        {
            nei.Rect.AnchoredPosition += yi;
        }
    }

    // The window of 3 x 3 block views around the hero: where each view's rows lie in the map content,
    // which view shows which block, and how views move to the far side as the hero walks.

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
    public Node? DiTuNei => JiemianYin.DiTuNei;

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

    // The map's zoom: two touches pinch it, and on the desktop the mouse wheel drives the same rule, in
    // both cases about the hero's screen point (the frame's pivot).

    /// <summary>The scale the map starts at, and its limits.</summary>
    public const float ChuSuofang = 1.280281f, ZuixiaoSuofang = 0.9f, ZuidaSuofang = 2.5f;

    /// <summary>Scale per canvas unit that the distance between two touches changes by.</summary>
    public const float SuofangXishu = 0.0006f;

    /// <summary>Canvas units of pinch one notch of the mouse wheel stands for (0.06 of scale).</summary>
    public const float GunlunBu = 100f;

    /// <summary>The frame the zoom scales; its pivot is the hero's screen point.</summary>
    public Node? SuofangKuang => JiemianYin.SuofangKuang;

    /// <summary>Where the wheel zooms: the map's visible frame (null: anywhere).</summary>
    public Node? GunlunKuang => JiemianYin.GunlunKuang;

    /// <summary>The running zoom routine.</summary>
    public Routine? SuofangXieHao;

    /// <summary>The zoom routine's scale.</summary>
    public float SuofangS { get; private set; } = ChuSuofang;

    /// <summary>(Re)starts the zoom routine.</summary>
    public void KaiSuofang()
    {
        TingSuofang();
        SuofangXieHao = StartRoutine(SuofangXie());
    }

    /// <summary>Stops the zoom routine (while the location view is open).</summary>
    public void TingSuofang()
    {
        if (SuofangXieHao is { } xie)
        {
            StopRoutine(xie);
            SuofangXieHao = null;
        }
    }

    /// <summary>The zoom routine: every frame, a two-finger pinch or the wheel changes the scale.</summary>
    public IEnumerator SuofangXie()
    {
        // The scale goes on from the frame's own, so a restarted routine never makes the map jump.
        SuofangS = SuofangKuang is { } kuang ? Math.Clamp(kuang.Rect.LocalScale.X, ZuixiaoSuofang, ZuidaSuofang) : ChuSuofang;
        float d0 = 0f;
        bool xin = true;
        while (true)
        {
            var input = Node.Scene?.Input ?? default;
            var touches = input.Touches;
            if (touches.Count == 2)
            {
                float d = Vector2.Distance(touches[0].Position, touches[1].Position);
                if (xin)
                {
                    d0 = d;
                    xin = false;
                }

                if (touches[0].Delta != Vector2.Zero || touches[1].Delta != Vector2.Zero)
                {
                    GaiSuofang(d - d0);
                    d0 = d;
                }
            }
            else
            {
                xin = true;
                if (input.Wheel != 0f && GunlunZai(input))
                {
                    GaiSuofang(input.Wheel * GunlunBu);
                }
            }

            yield return WaitFrame.Next;
        }
    }

    private bool GunlunZai(InputSnapshot input) =>
        GunlunKuang is not { } kuang || (kuang.ActiveInHierarchy && kuang.Rect.ContainsCanvasPoint(input.PointerPosition));

    private void GaiSuofang(float cha)
    {
        SuofangS = Math.Clamp(SuofangS + (cha * SuofangXishu), ZuixiaoSuofang, ZuidaSuofang);
        if (SuofangKuang is { } kuang)
        {
            kuang.Rect.LocalScale = new Vector3(SuofangS, SuofangS, 0f);
        }
    }
}
