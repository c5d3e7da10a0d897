using Tavrenly.Engine.Synthesis;

namespace Tavrenly.Engine;

/// <summary>A sound or a piece of music, named after its score in content/audio. A faulty score is silent.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Piece?> piece;
    private readonly Lazy<short[]> samples;
    private int isAskedFor;

    internal AudioClip(string name, Func<Piece?> read)
    {
        Name = name;
        piece = new(read);
        samples = new(() => Piece is null ? [] : Synthesiser.Render(Piece));
    }

    internal static AudioClip Missing { get; } = new("", () => null);

    public string Name { get; }

    /// <summary>In seconds. Asking reads the score but does not synthesise it.</summary>
    public float Length => Piece?.Seconds ?? 0;

    public bool IsReady => samples.IsValueCreated;

    internal Piece? Piece => piece.Value;

    internal short[]? SamplesIfReady => IsReady ? samples.Value : null;

    /// <summary>Left and right samples in turn. The first call synthesises them, which is no job for the frame loop.</summary>
    public ReadOnlySpan<short> Render() => samples.Value;

    internal void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref isAskedFor, 1) == 0)
            Task.Run(() => samples.Value);
    }
}
