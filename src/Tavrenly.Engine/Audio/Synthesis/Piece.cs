namespace Tavrenly.Engine.Synthesis;

/// <summary>A note in seconds, with its pitch in semitones (middle C is 60).</summary>
internal readonly record struct Note(double Start, float Held, int Pitch, float Strength);

internal sealed record Stave(Layer[] Instrument, float Pan, IReadOnlyList<Note> Notes);

/// <summary>A score that has been checked and worked out note by note.</summary>
internal sealed record Piece(IReadOnlyList<Stave> Staves, float Seconds, bool Loops, float Loudness, float Reverb);
