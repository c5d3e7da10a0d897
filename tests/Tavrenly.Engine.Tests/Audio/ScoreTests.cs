/*
 * Checks how a JSON score becomes sound and how faults in it are reported. Each test writes its
 * score through ScoreFolder and renders the tune to 16-bit samples, left and right alternating,
 * which it then measures. The tests of malformed input compare the file and field of the faults
 * too.
 */
namespace Tavrenly.Engine.Tests;

public sealed class ScoreTests
{
    private const int Rate = IAudioOutput.SampleRate;

    /// <summary>
    /// The note "2" is the second note of the chord in force, D4 F#4 A4, so F#4 at 370 Hz is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("organ", "A4", 440)]
    [InlineData("organ", "Bb3", 233.1)]
    [InlineData("organ", "2", 370)]
    [InlineData("harp", "A5", 880)]
    public void A_note_sounds_at_its_pitch(string instrument, string note, double hertz)
    {
        using var scores = new ScoreFolder($$"""
            { "reverb": 0, "chords": { "D": "D4 F#4 A4" }, "harmony": ["D"],
              "tracks": [{ "instrument": "{{instrument}}", "notes": ["{{note}}:2"] }] }
            """);

        var samples = scores.Tune.Render().ToArray();

        // Counts the left channel's upward zero crossings over exactly one second, which gives
        // hertz directly. It begins a quarter of a second in, past the attack.
        var cyclesInASecond = Enumerable.Range(Rate / 4, Rate).Count(frame => samples[2 * frame] < 0 && samples[2 * frame + 2] >= 0);
        Assert.InRange(cyclesInASecond, hertz - 1.5, hertz + 1.5);
    }

    [Fact]
    public void A_loop_carries_its_last_note_over_into_its_start()
    {
        // The rest fills 3.9 of the bar's 4 beats, so the note starts just before the end and
        // rings on beyond it.
        using var scores = new ScoreFolder("""{ "loopBars": 1, "tracks": [{ "instrument": "harp", "notes": ["r:3.9 A2:0.1"] }] }""");

        var samples = scores.Tune.Render().ToArray();

        Assert.Equal(2 * 4 * Rate, samples.Length);
        // The score opens with a rest, so whatever sounds here was carried over from the end.
        var loudness = samples[..(Rate / 10)].Max();
        Assert.True(loudness > 2000);
        // The last left sample is followed by the first when the loop comes round, so a large step
        // between them would be heard.
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, loudness / 15);
    }

    /// <summary>
    /// Some faults depend on the whole: "3" has no chord to count in, "A4:3 | A4" closes a bar a
    /// beat short, "A4:4 A4" runs past a loop of one bar, and a track of rests alone is laid to
    /// "tracks".
    /// </summary>
    [Theory]
    [InlineData("", "kazoo", "A4", "tracks[0].instrument")]
    [InlineData("", "organ", "H4", "tracks[0].notes[0]")]
    [InlineData("", "organ", "A4:-1", "tracks[0].notes[0]")]
    [InlineData("", "organ", "A4:3 | A4", "tracks[0].notes[0]")]
    [InlineData("", "organ", "3", "tracks[0].notes[0]")]
    [InlineData("", "organ", "r", "tracks")]
    [InlineData("\"loopBars\": 1,", "organ", "A4:4 A4", "tracks[0].notes[0]")]
    [InlineData("\"harmony\": [\"Q\"],", "organ", "A4", "harmony[0]")]
    [InlineData("\"tempo\": 0,", "organ", "A4", "tempo")]
    [InlineData("\"tempi\": 90,", "organ", "A4", "tempi")]
    public void A_malformed_score_is_silent_and_reported_with_its_field(string settings, string instrument, string notes, string field)
    {
        using var scores = new ScoreFolder($$"""{ {{settings}} "tracks": [{ "instrument": "{{instrument}}", "notes": ["{{notes}}"] }] }""");

        scores.Content.Sounds.Check();

        Assert.Equal([("audio/tune.json", field)], scores.Faults);
        Assert.True(scores.Tune.Render().IsEmpty);
    }

    [Fact]
    public void A_malformed_instrument_is_reported_in_its_own_file()
    {
        using var scores = new ScoreFolder(
            """{ "tracks": [{ "instrument": "drone", "notes": ["A4"] }] }""", """{ "drone": [{ "sustain": 1 }] }""");

        // An index of -1 means that no sample differs from zero, which an empty render satisfies
        // too.
        Assert.Equal(-1, scores.Tune.Render().IndexOfAnyExcept((short)0));
        Assert.Equal([("audio/instruments.json", "drone[0].release")], scores.Faults);
        // The instruments file lies beside the scores but must not pass for a sound.
        Assert.Null(scores.Content.Sounds.Find("instruments"));
    }
}
