using System.Collections;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Combat;

/// <summary>A looping flip-book that starts whenever its node becomes active (frames 1, 2, … wrapping).</summary>
public class ZhenDongHuaUI : Component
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

    /// <summary>The current frame.</summary>
    public int ZhenWei;

    /// <summary>Whether the loop may start on activation.</summary>
    protected virtual bool KeKai => true;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (!KeKai || ZhenLie.Length == 0)
        {
            return;
        }

        ZhenJiange = 1d / Zhenlv;
        ZhenShu = ZhenLie.Length;
        ZhenShi = Scene?.Time.Seconds ?? 0d;
        StartRoutine(Xun());
    }

    private IEnumerator Xun()
    {
        while (true)
        {
            double now = Scene?.Time.Seconds ?? 0d;
            if (now >= ZhenShi)
            {
                ZhenShi += ZhenJiange;
                ZhenWei = (ZhenWei + 1) % ZhenShu;
                Tu?.Sprite = ZhenLie[ZhenWei];
            }

            yield return BuDeng;
        }
    }
}

/// <summary>The same loop on a monster figure, running only while <see cref="DakaiPan"/> is set.</summary>
public sealed class GuaiWuZhenDongHuaUI : ZhenDongHuaUI
{
    /// <summary>The loop runs only when set.</summary>
    public bool DakaiPan;

    /// <inheritdoc/>
    protected override bool KeKai => DakaiPan;
}
