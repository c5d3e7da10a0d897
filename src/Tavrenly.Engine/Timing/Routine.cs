/*
 * Steps an iterator across frames. Start runs it to its first yield at once; after that the
 * world's Routines list calls Tick, which resumes it when the yielded Wait is over. The end of the
 * sequence or an exception stops it.
 */
namespace Tavrenly.Engine;

/// <summary>A sequence that runs over frames. It stops when its node is deactivated or destroyed.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The node's Activation at the start; once the two differ, the routine no longer runs, even if
    /// the node is active again.
    /// </summary>
    private readonly int activation;
    private Wait wait;
    private double due;

    private Routine(Component owner, IEnumerator<Wait> steps)
        : base(owner)
    {
        this.steps = steps;
        activation = owner.Node.Activation;
    }

    public override bool IsRunning => base.IsRunning && Owner.Node.Activation == activation;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        // Added before the first step, so that routines started within that step tick after this
        // one.
        World.Current.Routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal override void Tick()
    {
        if (Clock.HasReached(due, wait.IsUnscaled) && wait.Job is not { IsRunning: true } && (wait.Condition?.Invoke() ?? true))
            Resume();
    }

    private void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                wait = steps.Current;
                // Counted from this resume, on the wait's own clock: Seconds(0.5f) yielded at 2.0
                // is due at 2.5.
                due = Clock.Read(wait.IsUnscaled) + wait.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        Stop();
    }
}
