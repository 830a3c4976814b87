using System.Collections;
using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.World;

/// <summary>A full-screen black fade that plays once, in and out, each time its object becomes active.</summary>
public sealed class FuhuoTe : Component
{
    /// <summary>Steps of the fade in, and of the fade out.</summary>
    public const int BuShu = 30;

    // One frame at 60 per second.
    private static readonly WaitSeconds Deng = new(1d / 60d);

    /// <summary>The full-screen image whose colour is animated.</summary>
    public Image? Tubiao;

    protected override void OnEnable() => StartRoutine(Dan());

    private IEnumerator Dan()
    {
        Hua(0);
        for (int i = 1; i < BuShu; i++)
        {
            yield return Deng;
            Hua(i);
        }

        yield return Deng;
        Hua(BuShu);
        for (int i = BuShu - 1; i >= 1; i--)
        {
            yield return Deng;
            Hua(i);
        }

        yield return Deng;
        Node.SetActive(false);
    }

    private void Hua(int i)
    {
        if (Tubiao is not null)
        {
            Tubiao.Color = Color.Black.WithAlpha(i / (float)BuShu);
        }
    }
}
