namespace Tavrenly.Engine;

/// <summary>A one-shot or repeating timer. It outlasts its owner's deactivation, but not its destruction.</summary>
public sealed class TimerJob : Job
{
    private readonly Action action;
    private readonly double period;
    private readonly bool repeats;
    private readonly bool unscaled;
    private double due;

    internal TimerJob(ISceneObject owner, double seconds, Action action, bool repeats, bool unscaled)
        : base(owner)
    {
        this.action = action;
        this.repeats = repeats;
        this.unscaled = unscaled;
        period = seconds;
        due = Clock.Read(unscaled) + seconds;
        World.Current.Timers.Add(this);
    }

    internal override void Tick()
    {
        if (!Clock.HasReached(due, unscaled))
            return;
        if (!repeats)
            Stop();

        // Ticks that a long frame skipped are dropped, not made up for.
        due += period;
        if (Clock.HasReached(due, unscaled))
            due = Clock.Read(unscaled) + period;
        Guard.Run(action);
    }
}
