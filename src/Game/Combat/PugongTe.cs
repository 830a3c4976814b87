using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>
/// A hit spark: a flip-book played once at a random tilt. A finished spark goes back to its pool
/// (when it has one) instead of being destroyed.
/// </summary>
public sealed class PugongTe : ZhanTeJi
{
    private static readonly WaitSeconds BuDeng = new(0.033d);

    /// <summary>The image drawn into.</summary>
    public Image? Tu;

    /// <summary>Frames per second.</summary>
    public float Zhenlv = 10f;

    /// <summary>The frames; never empty.</summary>
    public Sprite[] ZhenLie = [];

    /// <summary>Seconds per frame.</summary>
    public double ZhenJiange;

    /// <summary>Frame count.</summary>
    public int ZhenShu;

    /// <summary>Time of the next frame.</summary>
    public double ZhenShi;

    /// <summary>The rectangle that is tilted.</summary>
    public RectTransform? Mubiao;

    /// <summary>Sign of the random tilt.</summary>
    public float XuanFang = 1f;

    /// <summary>Where a finished spark goes; without it the spark destroys its node.</summary>
    public Action<PugongTe>? Huishou;

    private Routine? _xie;

    /// <summary>Plays the spark from its first frame.</summary>
    public void Bofang()
    {
        ZhenJiange = 1d / Zhenlv;
        ZhenShu = ZhenLie.Length;
        ZhenShi = Xianzai;
        Mubiao?.LocalEulerAngles = new Vector3(0f, 0f, Suiji.Zheng(20, 70) * XuanFang);
        Kai(ref _xie, Zhen());
    }

    private IEnumerator Zhen()
    {
        int wei = 0;
        while (wei < ZhenShu)
        {
            if (Xianzai >= ZhenShi)
            {
                ZhenShi += ZhenJiange;
                Tu?.Sprite = ZhenLie[wei];
                wei++;
            }

            yield return BuDeng;
        }

        _xie = null;
        if (Huishou is { } h)
        {
            Node.SetActive(false);
            h(this);
        }
        else
        {
            Destroy(Node);
        }
    }
}
