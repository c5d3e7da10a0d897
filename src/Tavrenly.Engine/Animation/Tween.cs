using System.Numerics;

namespace Tavrenly.Engine;

/// <summary>
/// Moves a value to a target over time. It reads its starting value when its delay is over, eases out-quad unless told
/// otherwise, and ends with its owner's destruction but not its deactivation.
/// </summary>
public sealed class Tween : Job
{
    public const int Forever = -1;

    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private readonly float duration;
    private Vector4 from;
    private Vector4 to;
    private Easing ease = Ease.OutQuad;
    private Action? onUpdate;
    private Action? onComplete;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private bool isRelative;
    private bool isUnscaled;
    private bool hasBegun;
    private bool isBackwards;

    internal Tween(ISceneObject owner, Func<Vector4> read, Action<Vector4> write, Vector4 to, float duration)
        : base(owner)
    {
        this.read = read;
        this.write = write;
        this.to = to;
        this.duration = MathF.Max(duration, 0);
        World.Current.Tweens.Add(this);
    }

    public bool IsPaused { get; private set; }

    /// <summary>A kept tween pauses at either end instead of stopping, so that it can be played again.</summary>
    internal bool IsKept { get; set; }

    private double End => loops == Forever ? double.PositiveInfinity : delay + (double)duration * loops;

    public Tween Eased(Easing easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; a yoyo plays every second one backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        (loops, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Takes the target as an offset from the starting value.</summary>
    public Tween Relative()
    {
        isRelative = true;
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    public void Kill() => Stop();

    public void Pause() => IsPaused = true;

    public void Play() => (IsPaused, isBackwards) = (false, false);

    public void PlayBackwards() => (IsPaused, isBackwards) = (false, true);

    /// <summary>Goes back to the starting value and waits there.</summary>
    public void Rewind()
    {
        elapsed = 0;
        IsPaused = true;
        if (hasBegun)
            write(from);
    }

    /// <summary>Jumps to the end and runs the completion callback.</summary>
    public void Complete()
    {
        if (!IsRunning || loops == Forever)
            return;
        isBackwards = false;
        Seek(End);
    }

    internal override void Tick()
    {
        if (IsPaused)
            return;
        var step = isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        Seek(elapsed + (isBackwards ? -step : step));
    }

    private void Seek(double time)
    {
        const double slack = 1e-6;
        var isFinished = !isBackwards && time + slack >= End;
        elapsed = isFinished ? End : Math.Max(time, 0);
        IsPaused |= isBackwards && elapsed == 0;
        if (elapsed < delay && !hasBegun)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            from = read();
            to += isRelative ? from : Vector4.Zero;
        }

        var cycles = isFinished || duration == 0 ? loops : Math.Max(elapsed - delay, 0) / duration;
        var cycle = isFinished ? loops - 1 : (long)cycles;
        var share = (float)(cycles - cycle);
        share = isYoyo && cycle % 2 == 1 ? 1 - share : share;
        write(share == 1 ? to : Vector4.Lerp(from, to, ease(share)));
        Guard.Run(onUpdate);
        if (!isFinished || IsEnded)
            return;

        if (IsKept)
            Pause();
        else
            Stop();
        Guard.Run(onComplete);
    }
}
