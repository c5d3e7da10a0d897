namespace Tavrenly.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Job? Job { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Realtime(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until a tween, a timer or another routine has ended.</summary>
    public static Wait For(Job job) => new() { Job = job };
}
