using System.Collections;

namespace Wanderer.Engine;

/// <summary>
/// A stepped animation: a routine body that calls a callback for each step of a range, one step per
/// wait of <see cref="Seconds"/>. Yield <see cref="Run"/> from a routine; its first step is written at
/// once. One instance per kind of run of a component (an opening and a closing run have one each): it
/// reuses one wait for every step and keeps a ready flag that is false while one of its runs is active.
/// </summary>
public sealed class StepRun : ICopyOnInstantiate
{
    /// <summary>The step time of the interface animations.</summary>
    public const double DefaultSeconds = 0.0112;

    private readonly WaitSeconds _wait;

    /// <summary>A step runner waiting <paramref name="seconds"/> after every step.</summary>
    public StepRun(double seconds = DefaultSeconds)
    {
        _wait = new WaitSeconds(seconds);
    }

    /// <summary>The wait after every step, in seconds.</summary>
    public double Seconds => _wait.Seconds;

    /// <summary>True while none of this runner's runs is active: false from a run's first step to its end.</summary>
    public bool Ready { get; private set; } = true;

    /// <summary>
    /// Steps from <paramref name="first"/> to <paramref name="last"/> (counting down when
    /// <paramref name="last"/> is smaller): each step calls <paramref name="step"/> with its index and then
    /// waits, so the run ends on the frame after the last step's wait. When <paramref name="goOn"/> is given
    /// it is asked after every step; false ends the run there, without that wait.
    /// </summary>
    public IEnumerator Run(int first, int last, Action<int> step, Func<bool>? goOn = null)
    {
        ArgumentNullException.ThrowIfNull(step);
        return Steps(first, last, step, goOn);
    }

    /// <summary>
    /// Marks the runner ready again when its routine was stopped from outside (its node left the active
    /// hierarchy or its owner stopped it): a stopped run never reaches its own end.
    /// </summary>
    public void Abandon() => Ready = true;

    /// <summary>A copied component gets a ready runner of its own.</summary>
    object ICopyOnInstantiate.CopyForInstantiate() => new StepRun(Seconds);

    private IEnumerator Steps(int first, int last, Action<int> step, Func<bool>? goOn)
    {
        Ready = false;
        int by = last >= first ? 1 : -1;
        for (int i = first; ; i += by)
        {
            step(i);
            if (goOn is not null && !goOn())
            {
                break;
            }

            yield return _wait;
            if (i == last)
            {
                break;
            }
        }

        Ready = true;
    }
}
