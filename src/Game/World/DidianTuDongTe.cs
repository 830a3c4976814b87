using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

/// <summary>
/// The idle drift of a location picture: x and y wander on two slow eased cycles of six phases each,
/// which never line up. The two runs are made on the first activation and kept, so a later activation
/// puts the picture home and resumes each axis in the phase where it stopped.
/// </summary>
public sealed partial class DidianTuDongTe : Component
{
    /// <summary>Seconds between two drift steps.</summary>
    public const double Jiange = 0.03;

    /// <summary>The two drift runs.</summary>
    public Routine? PiaoX, PiaoY;

    /// <summary>True until the runs are made.</summary>
    public bool ShouciPan = true;

    /// <summary>The picture (the own node when not set).</summary>
    public Node? Tu;

    /// <summary>The current position of the picture.</summary>
    public Vector2 DangqianWei;

    /// <summary>Home position (set in the scene).</summary>
    public Vector2 Zuo;

    /// <summary>The phase (1..6) each axis is in, 0 before it first ran.</summary>
    public int XJieduan, YJieduan;

    /// <summary>Unit and steps of the eased phases of each axis.</summary>
    public const float XDanwei = 0.0012f, YDanwei = 0.000225f;

    public const int XBushu = 300, YBushu = 1000;

    protected override void OnEnable()
    {
        if (ShouciPan)
        {
            ShouciPan = false;
            PiaoX = new Routine(Piao(true));
            PiaoY = new Routine(Piao(false));
        }

        DangqianWei = Zuo;
        Fang(true);
        StartRoutine(PiaoX!);
        StartRoutine(PiaoY!);
    }

    /// <summary>
    /// The change of one step of <paramref name="jieduan"/> (1..6) at index <paramref name="a"/>, for an
    /// axis of unit <paramref name="u"/> and <paramref name="n"/> eased steps; steps per phase:
    /// <see cref="Bushu"/>. Phases 1 to 3 move one way (x left, y up), 4 to 6 the other.
    /// </summary>
    public static float Bian(int jieduan, int a, float u, int n) => jieduan switch
    {
        1 => u * a,
        2 => u * n,
        3 => u * (n - a),
        4 => -(u * a),
        5 => -(u * n),
        _ => -(u * (n - a)),
    };

    /// <summary>Steps of phase <paramref name="jieduan"/>: 5 for the flat phases 2 and 5, else <paramref name="n"/>.</summary>
    public static int Bushu(int jieduan, int n) => jieduan is 2 or 5 ? 5 : n;

    // The picture follows the drift once it has moved by a window pixel: a step is a fifth of a pixel,
    // and a redraw for each would cost a frame that shows the same picture. The drift itself runs on
    // in DangqianWei, so the picture never lags it by more than a pixel.
    private void Fang(bool jiu = false)
    {
        if ((Tu ?? Node) is not { } tu)
        {
            return;
        }

        Vector2 xian = tu.Rect.AnchoredPosition;
        float xiangsu = Scene?.WindowPixelsPerUnit ?? 0f;
        if (!jiu && xiangsu > 0f && tu.Parent is { } fu)
        {
            System.Numerics.Matrix3x2 m = fu.Rect.WorldMatrix;
            float dx = MathF.Abs(DangqianWei.X - xian.X) * MathF.Abs(m.M11) * xiangsu;
            float dy = MathF.Abs(DangqianWei.Y - xian.Y) * MathF.Abs(m.M22) * xiangsu;
            if (dx < 1f && dy < 1f)
            {
                return;
            }
        }

        tu.Rect.AnchoredPosition = DangqianWei;
    }

    private IEnumerator Piao(bool x)
    {
        var deng = new WaitSeconds(Jiange);
        float u = x ? XDanwei : YDanwei;
        int n = x ? XBushu : YBushu;
        int jieduan = Suiji.Zheng(1, 7);
        while (true)
        {
            if (x)
            {
                XJieduan = jieduan;
            }
            else
            {
                YJieduan = jieduan;
            }

            int bushu = Bushu(jieduan, n);
            for (int a = 0; a < bushu; a++)
            {
                float d = Bian(jieduan, a, u, n);
                DangqianWei = x ? new Vector2(DangqianWei.X - d, DangqianWei.Y) : new Vector2(DangqianWei.X, DangqianWei.Y + d);
                Fang();
                yield return deng;
            }

            jieduan = (jieduan % 6) + 1;
        }
    }
}
