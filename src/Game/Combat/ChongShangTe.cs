using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// The battle display: the pictures of the (up to two) pets in battle. A pet entering shrinks away the
/// picture that stood in its slot, takes its place and grows in; a pet leaving shrinks away and the
/// shared frame grows back. Both slots share one step, so a request in the other direction turns a
/// running animation back from where it stands.
/// </summary>
public sealed class ChongShangTe : Component
{
    /// <summary>Seconds per animation step.</summary>
    public const double BuJiange = 0.0112;

    /// <summary>Scale per unit of the ease table: step 20 (171) is full size.</summary>
    public const float Suofang = 0.00585f;

    /// <summary>The battle slot the next request acts on; the pet controller sets it first.</summary>
    public int ShangWei;

    /// <summary>The pet picture of each slot, and its shadow (both get the same sprite).</summary>
    public Image?[] ShangTuLie = new Image?[2];
    public Image?[] FuTuLie = new Image?[2];

    /// <summary>The bodies of those pictures, scaled by the animations.</summary>
    public Node?[] ShangTiLie = new Node?[2];
    public Node?[] FuTiLie = new Node?[2];

    /// <summary>The shared frame, scaled with every slot's animation.</summary>
    public Node? ZongTi;

    /// <summary>The float of the battle figures, switched with the battle mark.</summary>
    public JueSeTeXiao? TeXiao;

    /// <summary>Animation step 0..20, shared by both slots.</summary>
    public int Bu;

    /// <summary>Per slot: whether a pet should be shown.</summary>
    public bool[] DakaiPan = new bool[2];

    /// <summary>Per slot: [an entrance may start, an exit may start].</summary>
    public bool[][] KeDongPan = [[true, true], [true, true]];

    /// <summary>Per slot: a pet picture is up.</summary>
    public bool[] XianshiLie = new bool[2];

    private readonly WaitSeconds _deng = new(BuJiange);

    /// <summary>Asks slot <see cref="ShangWei"/> to show its pet (true) or to empty (false); an animation of the same direction already running only hears the wish.</summary>
    public void Yunxing(bool p)
    {
        int s = ShangWei;
        DakaiPan[s] = p;
        if (!Node.ActiveInHierarchy)
        {
            Luo(s);
            return;
        }

        if (p && KeDongPan[s][0])
        {
            StartRoutine(Jinchang(s));
        }
        else if (!p && KeDongPan[s][1])
        {
            StartRoutine(Tuichang(s));
        }
    }

    // Hidden in the middle of an animation, a slot would keep a flag that lets no animation start again.
    protected override void OnDisable()
    {
        for (int s = 0; s < DakaiPan.Length; s++)
        {
            if (!KeDongPan[s][0] || !KeDongPan[s][1])
            {
                Luo(s);
            }
        }
    }

    /// <summary>Ends every running animation and shows both slots at once in their wanted state.</summary>
    public void LiJi()
    {
        StopAllRoutines();
        for (int s = 0; s < DakaiPan.Length; s++)
        {
            Luo(s);
        }
    }

    /// <summary>Slot <paramref name="s"/> at once in its wanted state, as its animation would leave it: while the display is not shown nothing animates.</summary>
    private void Luo(int s)
    {
        KeDongPan[s][0] = KeDongPan[s][1] = true;

        // Also reached while the scene is taken down, when the player controller may be gone.
        if (ShuKong.ShiliHuoKong?.ShuJu is not { } shu)
        {
            return;
        }

        int p = shu.ChongShangLie[s];
        bool you = DakaiPan[s] && p >= 0 && p < shu.ChongLie.Length && shu.ChongLie[p].TouPan;
        if (you)
        {
            var tu = ChongKong.ChongSprite(shu.ChongLie[p]);
            ShangTuLie[s]?.Sprite = tu;
            FuTuLie[s]?.Sprite = tu;
        }

        ShangTiLie[s]?.SetActive(you);
        FuTiLie[s]?.SetActive(you);
        XianshiLie[s] = you;
        Hua(s, 20, true);
        Bu = 21;
        GaiShangTeXiao(XianshiLie[0] || XianshiLie[1]);
    }

    /// <summary>Switches the battle mark on or off as the pet controller's mark does.</summary>
    public void GaiShangTeXiao(bool kai)
    {
        var chong = ChongKong.ShiliHuoKong;
        if (kai)
        {
            chong?.KaiShangTeXiao();
        }
        else
        {
            chong?.GuanShangTeXiao();
        }
    }

    private IEnumerator Jinchang(int s)
    {
        KeDongPan[s][0] = false;
        KeDongPan[s][1] = true;
        if (!XianshiLie[s])
        {
            Bu = Math.Min(Bu, 20);
            while (Bu >= 0)
            {
                Hua(s, Bu, true);
                yield return _deng;
                if (!DakaiPan[s])
                {
                    KeDongPan[s][0] = true;
                    yield break;
                }

                Bu--;
            }
        }

        var shu = ShuKong.Shili.ShuJu;
        int p = shu.ChongShangLie[s];
        if (p >= 0 && p < shu.ChongLie.Length)
        {
            var tu = ChongKong.ChongSprite(shu.ChongLie[p]);
            ShangTiLie[s]?.SetActive(true);
            FuTiLie[s]?.SetActive(true);
            ShangTuLie[s]?.Sprite = tu;
            FuTuLie[s]?.Sprite = tu;
            GaiShangTeXiao(true);
        }

        XianshiLie[s] = true;
        Bu = Math.Max(Bu, 0);
        while (Bu <= 20)
        {
            Hua(s, Bu, true);
            yield return _deng;
            if (!DakaiPan[s])
            {
                KeDongPan[s][0] = true;
                yield break;
            }

            Bu++;
        }

        KeDongPan[s][0] = true;
    }

    private IEnumerator Tuichang(int s)
    {
        KeDongPan[s][0] = true;
        KeDongPan[s][1] = false;
        if (XianshiLie[s])
        {
            Bu = Math.Min(Bu, 20);
            while (Bu >= 0)
            {
                // While slot 0 is entering, its growth owns the shared frame.
                Hua(s, Bu, s == 0 || KeDongPan[0][0]);
                yield return _deng;
                if (DakaiPan[s])
                {
                    KeDongPan[s][1] = true;
                    yield break;
                }

                Bu--;
            }
        }

        ShangTiLie[s]?.SetActive(false);
        FuTiLie[s]?.SetActive(false);
        XianshiLie[s] = false;
        if (s == 1 && !KeDongPan[0][0])
        {
            KeDongPan[1][1] = true;
            yield break;
        }

        GaiShangTeXiao(false);
        Bu = Math.Max(Bu, 0);
        while (Bu < 21 && !DakaiPan[s])
        {
            SuoTi(ZongTi, Bu);
            yield return _deng;
            Bu++;
        }

        KeDongPan[s][1] = true;
    }

    // Slot s's two bodies, and with zong the shared frame, at step b.
    private void Hua(int s, int b, bool zong)
    {
        SuoTi(ShangTiLie[s], b);
        SuoTi(FuTiLie[s], b);
        if (zong)
        {
            SuoTi(ZongTi, b);
        }
    }

    private static void SuoTi(Node? ti, int b)
    {
        if (ti is not null)
        {
            float k = GongshiKu.HuanDongLie[Math.Clamp(b, 0, 20)] * Suofang;
            ti.Rect.LocalScale = new Vector3(k, k, 0f);
        }
    }
}
