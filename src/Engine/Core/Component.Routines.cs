using System.Collections;

namespace Wanderer.Engine;

public abstract partial class Component
{
    private List<Routine> _routines = [];

    internal List<Routine> RoutineList => _routines;

    /// <summary>
    /// Starts a routine owned by this component: its first step runs now, up to its first wait.
    /// Refused (logged, not running) when the node is not active in the hierarchy.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => StartRoutine(new Routine(body));

    /// <summary>Starts a new or stopped routine; a stopped one goes on where it stopped.</summary>
    public Routine StartRoutine(Routine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (routine.State is RoutineState.Running or RoutineState.Finished or RoutineState.Faulted)
        {
            return routine;
        }

        if (!IsActiveOrEnabledForRoutines())
        {
            Log.Warn($"routine not started: {_node?.GetPath()} is not active");
            return routine;
        }

        routine.Owner = this;
        if (!_routines.Contains(routine))
        {
            _routines.Add(routine);
        }

        routine.Begin(Scene ?? Scene.Current);
        return routine;
    }

    /// <summary>Stops a routine; it keeps its place and may be started again. Null is ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this)
        {
            return;
        }

        // Left in the list: the frame's routine step may be walking it; it is dropped there.
        routine.Stop();
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines()
    {
        foreach (Routine r in _routines)
        {
            r.Stop();
        }

        _routines.Clear();
    }

    /// <summary>Steps this component's due routines once (called by the scene's frame).</summary>
    internal void StepRoutines(Scene scene)
    {
        if (_routines.Count == 0)
        {
            return;
        }

        // By index, without a copy: a step may start routines (appended, and not due before the next
        // frame) or stop them (they stay in the list until the clean-up below).
        List<Routine> list = _routines;
        for (int i = 0; i < list.Count; i++)
        {
            Routine r = list[i];
            if (r.State == RoutineState.Running && r.Owner == this)
            {
                r.StepIfDue(scene);
            }
        }

        list.RemoveAll(static r => r.State != RoutineState.Running);
    }

    private bool IsActiveOrEnabledForRoutines() => _node is { ActiveInHierarchy: true } && !IsDestroyed;

    private void StopRoutinesForDeactivation()
    {
        if (_routines.Count > 0)
        {
            StopAllRoutines();
        }
    }
}
