using System.Collections;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// A monster figure of three images: a loop of frames into image 2 from frame 0 (images 0 and 1
/// hidden at its start), and a red tint of image 1 for 0.3 s. Both are started by the scene.
/// </summary>
public sealed class GuaiWuDongHuaUI : Component
{
    private static readonly WaitSeconds BuDeng = new(0.05d);
    private static readonly WaitSeconds HongShi = new(0.3d);

    /// <summary>The three images.</summary>
    public Image?[] Tu = new Image?[3];

    /// <summary>The frames of the loop; never empty.</summary>
    public Sprite[] GuaiZhenLie = [];

    /// <summary>Seconds per frame.</summary>
    public double ZhenJiange;

    /// <summary>Frame count, at least 1.</summary>
    public int ZhenShu;

    /// <summary>Time the current frame began.</summary>
    public double ZhenShi;

    /// <summary>The current frame.</summary>
    public int ZhenWei;

    /// <summary>Starts the loop over a cycle of <paramref name="zhouqi"/> seconds, when the figure is shown.</summary>
    public void KaiXun(double zhouqi)
    {
        ZhenShu = Math.Max(GuaiZhenLie.Length, 1);
        ZhenJiange = zhouqi / ZhenShu;
        if (!Node.ActiveInHierarchy || GuaiZhenLie.Length == 0)
        {
            return;
        }

        Tu[0]?.Node.SetActive(false);
        Tu[1]?.Node.SetActive(false);
        ZhenShi = Scene?.Time.Seconds ?? 0d;
        ZhenWei = 0;
        Tu[2]?.Sprite = GuaiZhenLie[0];
        StartRoutine(Xun());
    }

    /// <summary>Image 1 turns red for 0.3 s.</summary>
    public void Hong()
    {
        if (Node.ActiveInHierarchy)
        {
            StartRoutine(HongYi());
        }
    }

    private IEnumerator Xun()
    {
        while (true)
        {
            double now = Scene?.Time.Seconds ?? 0d;
            if (now >= ZhenShi + ZhenJiange)
            {
                ZhenShi = now;
                ZhenWei = (ZhenWei + 1) % ZhenShu;
                Tu[2]?.Sprite = GuaiZhenLie[ZhenWei];
            }

            yield return BuDeng;
        }
    }

    private IEnumerator HongYi()
    {
        Tu[1]?.Color = new Color(1f, 0f, 0f, 1f);
        yield return HongShi;
        Tu[1]?.Color = Color.White;
    }
}
