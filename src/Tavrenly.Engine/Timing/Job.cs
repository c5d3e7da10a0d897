namespace Tavrenly.Engine;

/// <summary>Work that goes on over frames (a timer, a routine, a tween) and ends when its owner is destroyed.</summary>
public abstract class Job : IDisposable
{
    private protected Job(ISceneObject owner)
    {
        Owner = owner;
        Clock = World.Current.Clock;
        StartFrame = Clock.Frame;
    }

    public virtual bool IsRunning => !IsEnded && !Owner.Node.IsDestroyed;

    internal ISceneObject Owner { get; }

    internal long StartFrame { get; }

    private protected FrameClock Clock { get; }

    private protected bool IsEnded { get; private set; }

    /// <summary>Ends the job where it stands; nothing more of it runs.</summary>
    public void Stop() => IsEnded = true;

    public void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    internal abstract void Tick();
}
