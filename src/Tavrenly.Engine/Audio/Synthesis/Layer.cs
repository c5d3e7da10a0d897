namespace Tavrenly.Engine.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    String,
}

internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>One strand of an instrument: a wave, through a filter, under an envelope. Times are in seconds.</summary>
internal sealed class Layer
{
    public Wave Wave { get; init; }
    public float Level { get; init; } = 1;

    /// <summary>From -1 on the left to 1 on the right, added to the track's.</summary>
    public float Pan { get; init; }

    /// <summary>The multiple of the note's frequency that this layer sounds.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Semitones away from the note at which the layer begins, gliding home over <see cref="SweepTime"/>.</summary>
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.1f;

    /// <summary>In semitones. It grows as the note is held.</summary>
    public float Vibrato { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time to fall to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 1;
    public float Sustain { get; init; }

    /// <summary>The time to die away after the note ends. Without one the layer rings out its decay.</summary>
    public float? Release { get; init; }

    public FilterKind Filter { get; init; }

    /// <summary>In hertz, at the start and after <see cref="CutoffTime"/>.</summary>
    public Vector2 Cutoff { get; init; } = new(2000);
    public float CutoffTime { get; init; } = 0.3f;
    public float Resonance { get; init; } = 0.7f;

    public float SecondsFor(float held) =>
        Release is not { } release ? Attack + Decay : Sustain > 0 ? held + release : Math.Min(held + release, Attack + Decay);
}
