namespace Tavrenly.Engine.Synthesis;

/// <summary>A file of content/audio as it is written; docs/audio.md explains the notation.</summary>
internal sealed class Score
{
    /// <summary>Beats a minute. By default a beat is a second, which suits effects.</summary>
    public float Tempo { get; init; } = 60;
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The length of a piece that goes round; none for a sound that ends.</summary>
    public int LoopBars { get; init; }

    /// <summary>Of the loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -19;
    public float Reverb { get; init; } = 0.15f;

    /// <summary>The notes of each chord by its name, from the bass up.</summary>
    public Dictionary<string, string?> Chords { get; init; } = [];

    /// <summary>The chord of each bar.</summary>
    public string?[] Harmony { get; init; } = [];

    public required Track?[] Tracks { get; init; }
}

internal sealed class Track
{
    public required string Instrument { get; init; }
    public float Level { get; init; } = 1;
    public float Pan { get; init; }
    public int Transpose { get; init; }

    /// <summary>The bars, counted from 1, at which the notes begin.</summary>
    public int[] At { get; init; } = [1];
    public int Repeat { get; init; } = 1;

    public required string?[] Notes { get; init; }
}
