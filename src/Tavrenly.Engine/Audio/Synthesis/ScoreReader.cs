/*
 * Turns the written notation of a score into timed, pitched notes and works out how long the sound
 * lasts. Read checks the numbers first, then flattens the harmony into one chord for each bar, and
 * only then reads the tracks, because their notes divide by the tempo and look chords up by bar.
 * ReadTrack keeps the running beat and passes lines to ReadLine, whose FormatExceptions it turns
 * into faults. The steps share one check, so a fault in any of them makes Read give null.
 */
using System.Globalization;

namespace Tavrenly.Engine.Synthesis;

/// <summary>Turns one score into a piece, or into faults that name its fields.</summary>
internal sealed class ScoreReader(ContentFolder content, string file, Dictionary<string, Layer[]> instruments)
{
    private const float LongestSeconds = 180;
    private const float Accent = 1.35f;
    private const float Ghost = 0.55f;
    private const double BarSlack = 0.01;
    private const string Scale = "C D EF G A B";

    private readonly ScoreCheck check = new(content.Faults, file);
    private string[][] harmony = [];

    public Piece? Read()
    {
        if (content.ReadJson<Score>(file) is not { } score)
            return null;

        check.Range("tempo", score.Tempo, 20, 600);
        check.Range("beatsPerBar", score.BeatsPerBar, 1, 16);
        check.Range("loopBars", score.LoopBars, 0, 256);
        check.Range("loudness", score.Loudness, -60, -6);
        check.Range("reverb", score.Reverb, 0, 1);
        // A line may name several chords: "C G" followed by "Am" fills bar indexes 0, 1 and 2. The
        // fault names the line, not the bar.
        harmony = [.. score.Harmony.SelectMany((line, index) => Words(line).Select(name => Chord(score, name, $"harmony[{index}]")))];
        if (check.HasFailed)
            return null;

        var staves = score.Tracks.OfType<Track>().Select((track, index) => ReadTrack(score, track, $"tracks[{index}]")).ToList();
        if (check.HasFailed)
            return null;

        var loops = score.LoopBars > 0;
        // Eight bars of four beats at tempo 120 last 8 * 4 * 60 / 120 = 16 seconds. A sound that
        // ends lasts until its last layer has rung out, plus the reverb's tail.
        var seconds = loops ? score.LoopBars * score.BeatsPerBar * 60 / score.Tempo : EndOf(staves) + Reverb.TailSeconds(score.Reverb);
        if (seconds > LongestSeconds || staves.All(stave => stave.Notes.Count == 0))
            check.Fail("tracks", $"must hold some notes, and end within {LongestSeconds} seconds");
        return check.HasFailed ? null : new Piece(staves, seconds, loops, score.Loudness, score.Reverb);
    }

    private static string[] Words(string? line) => line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Without any notes DefaultIfEmpty makes this 0, where Max alone would throw.
    /// </summary>
    private static float EndOf(List<Stave> staves) => (float)(
        from stave in staves
        from note in stave.Notes
        from layer in stave.Instrument
        select note.Start + layer.SecondsFor(note.Held)).DefaultIfEmpty().Max();

    /// <summary>
    /// The blanks in Scale leave room for sharps, so an index in it counts semitones: "A4" is 12 *
    /// 5 + 9 = 69, and "Bb3" is 12 * 4 + 11 - 1 = 58.
    /// </summary>
    private static int PitchOf(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave] => 12 * (octave - '0' + 1) + Scale.IndexOf(letter),
        [var letter, '#', var octave] => PitchOf($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => PitchOf($"{letter}{octave}") - 1,
        _ => throw new FormatException($"\"{name}\" is not a note"),
    };

    private string[] Chord(Score score, string name, string field)
    {
        if (!score.Chords.TryGetValue(name, out var notes))
            check.Fail(field, $"there is no chord \"{name}\"");
        return Words(notes);
    }

    private Stave ReadTrack(Score score, Track track, string field)
    {
        if (!instruments.TryGetValue(track.Instrument, out var instrument))
            check.Fail($"{field}.instrument", $"there is no instrument \"{track.Instrument}\"");
        check.Range($"{field}.level", track.Level, 0, 10);
        check.Range($"{field}.transpose", track.Transpose, -48, 48);
        check.Range($"{field}.repeat", track.Repeat, 1, 256);

        var notes = new List<Note>();
        foreach (var bar in track.At.TakeWhile(_ => !check.HasFailed))
        {
            check.Range($"{field}.at", bar, 1, 256);
            double beat = (bar - 1) * score.BeatsPerBar;
            // The beat runs on through lines and repeats. Stopping at the first fault keeps a bad
            // line from being reported again at each repeat.
            for (var i = 0; i < track.Notes.Length * track.Repeat && !check.HasFailed; i++)
            {
                var line = i % track.Notes.Length;
                try
                {
                    beat = ReadLine(score, track, track.Notes[line], beat, notes);
                }
                catch (FormatException exception)
                {
                    check.Fail($"{field}.notes[{line}]", exception.Message);
                }
            }
        }
        return new Stave(instrument ?? [], track.Pan, notes);
    }

    /// <returns>The beat at which the line ends.</returns>
    private double ReadLine(Score score, Track track, string? line, double beat, List<Note> notes)
    {
        var secondsPerBeat = 60.0 / score.Tempo;
        // Carries over from word to word until the line ends: in "C4:2 E4" both notes last 2
        // beats.
        var length = 1.0;
        foreach (var word in Words(line))
        {
            // The slack absorbs rounded lengths: twelve notes of 0.333 beats reach 3.996, which
            // already counts as bar index 1 when a bar has 4 beats.
            var bar = (int)((beat + BarSlack) / score.BeatsPerBar);
            if (word == "|")
            {
                if (Math.Abs(beat - bar * score.BeatsPerBar) > BarSlack)
                    throw new FormatException($"the bar line falls inside bar {bar + 1}");
                continue;
            }
            // Tested after the bar line, so that a closing "|" at the very end of the loop passes.
            // Only the start of a word counts; its note may ring on beyond the loop.
            if (score.LoopBars > 0 && bar >= score.LoopBars)
                throw new FormatException("runs past the end of the loop");

            var parts = word.Split(':', 2);
            if (parts.Length == 2 && !(double.TryParse(parts[1], CultureInfo.InvariantCulture, out length) && length is > 0 and <= 64))
                throw new FormatException($"\"{parts[1]}\" is not a number of beats");
            // The mark stands before the colon, as in "C4+E4!:2", and applies to all the notes
            // joined by "+".
            var strength = track.Level * (parts[0].EndsWith('!') ? Accent : parts[0].EndsWith('?') ? Ghost : 1);
            foreach (var name in parts[0].TrimEnd('!', '?').Split('+').Where(name => name != "r"))
                notes.Add(new Note(beat * secondsPerBeat, (float)(length * secondsPerBeat), PitchIn(bar, name) + track.Transpose, strength));
            beat += length;
        }
        return beat;
    }

    /// <summary>
    /// A digit picks a note of the bar's chord, counted from 1: if that chord is "C3 E3 G3", "2"
    /// gives E3, which is 52.
    /// </summary>
    private int PitchIn(int bar, string name) => name switch
    {
        "x" => PitchOf("C4"),
        [>= '1' and <= '9' and var tone] => PitchOf(
            harmony.ElementAtOrDefault(bar)?.ElementAtOrDefault(tone - '1')
                ?? throw new FormatException($"bar {bar + 1} has no chord note {tone}")),
        _ => PitchOf(name),
    };
}
