/*
 * Checks what audio sources do with an output and without one. With no output the world's own
 * running moves a source along; with a Speaker the tests pull samples through the feed that the
 * world sets on it, so the sound advances by as much as they listen to. The tune is a single low
 * note, and xUnit makes a new instance of the class for each test, so scores and speaker are not
 * shared between tests.
 */
namespace Tavrenly.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly ScoreFolder scores = new("""{ "reverb": 0, "loudness": -12, "tracks": [{ "instrument": "organ", "notes": ["A2:0.7"] }] }""");
    private readonly Speaker speaker = new();

    public void Dispose() => scores.Dispose();

    [Fact]
    public void Without_an_output_a_source_keeps_time_and_nothing_is_synthesised()
    {
        using var world = new TestWorld(content: scores.Content);
        var source = Scenes.Add(new AudioSource { Clip = scores.Tune });

        // Of the first second, half is delay, so 0.5 s of the tune has played at the pause. The
        // 0.4 s after it reach 0.9 s, within the tune, and 0.2 s more reach 1.1 s, past its end.
        source.PlayDelayed(0.5f);
        world.Run(1);
        source.Pause();
        world.Run(5);
        Assert.False(source.IsPlaying);

        source.UnPause();
        world.Run(0.4);
        Assert.True(source.IsPlaying);
        world.Run(0.2);
        Assert.False(source.IsPlaying);
        Assert.False(scores.Tune.IsReady);
    }

    [Fact]
    public void A_loop_starts_by_itself_once_synthesised_and_ends_with_its_world()
    {
        using (new TestWorld(content: scores.Content, audio: speaker))
        {
            Scenes.Add(new AudioSource { Clip = scores.Tune, Loop = true }).Play();

            // Nothing has rendered the clip beforehand, so the test listens in steps of 10 ms
            // until sound arrives, for 30 s at most.
            Assert.True(SpinWait.SpinUntil(() => speaker.Peak(0.01) > 0, TimeSpan.FromSeconds(30)));
            // Three seconds are longer than the tune, so what is heard next comes from a repeat.
            speaker.Listen(3);
            Assert.True(speaker.Peak(1) > 0.3);
        }

        Assert.Null(speaker.Feed);
    }

    [Fact]
    public void Delays_pauses_and_stops_are_heard_without_a_click()
    {
        using var world = new TestWorld(content: scores.Content, audio: speaker);
        var source = ReadySource();

        source.PlayDelayed(0.5f);
        Assert.Equal(0, speaker.Peak(0.5));
        // 0.202 s is 22.2 periods of the 110 Hz note, not a whole number, so the pause does not
        // fall at the point of the wave where the note began.
        var heard = speaker.Listen(0.202).ToList();
        (Action, bool)[] changes = [(source.Pause, false), (source.UnPause, true), (source.Play, true), (source.Stop, false)];
        foreach (var (change, isAudible) in changes)
        {
            change();
            heard.AddRange(speaker.Listen(0.102));
            // Only the last 500 frames of each stretch are judged, which leaves a change time to
            // fade in or out.
            Assert.Equal(isAudible, heard.TakeLast(1000).Max() > 0);
        }

        // Left and right samples alternate, so skipping two compares neighbours of the same
        // channel. A click would show as a jump above 0.02.
        Assert.InRange(heard.Zip(heard.Skip(2), (before, after) => Math.Abs(after - before)).Max(), 0, 0.02);
    }

    /// <summary>
    /// In the last case -6 dB is about half, and half of that for the music volume leaves 0.25. The
    /// sound volume of 0 does not touch the music group.
    /// </summary>
    [Theory]
    [InlineData(AudioGroup.Sound, 0, 0, 1, 1)]
    [InlineData(AudioGroup.Sound, 0, 1, 0, 0)]
    [InlineData(AudioGroup.Music, 0, 0, 1, 0)]
    [InlineData(AudioGroup.Music, -6, 0.5, 0, 0.25)]
    public void The_master_volume_is_in_decibels_and_a_group_volume_is_a_share(
        AudioGroup group, float master, float music, float sound, double share)
    {
        using var world = new TestWorld(content: scores.Content, audio: speaker);
        (AudioMixer.Current.MasterVolume, AudioMixer.Current.MusicVolume, AudioMixer.Current.SoundVolume) = (master, music, sound);

        ReadySource(group).Play();

        // The speaker gets floats with full scale at 1 and the clip holds 16-bit samples, hence
        // the factor.
        Assert.Equal(share, speaker.Peak(1) * short.MaxValue / scores.Tune.Render().ToArray().Max(), tolerance: 0.01);
    }

    [Fact]
    public void A_pile_of_one_shots_does_not_clip()
    {
        using var world = new TestWorld(content: scores.Content, audio: speaker);
        var source = ReadySource();

        // One period apart, so that the waves add up.
        var peaks = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            source.PlayOneShot(scores.Tune);
            peaks.Add(speaker.Peak(1 / 110.0));
        }

        // The lower bound proves that the pile does grow loud, the upper one that it stays below
        // full scale.
        Assert.InRange(peaks.Max(), 0.9, 0.99);
    }

    /// <summary>
    /// Renders the clip first, so that a source is heard from the moment it plays and timings can
    /// be exact.
    /// </summary>
    private AudioSource ReadySource(AudioGroup group = AudioGroup.Sound)
    {
        scores.Tune.Render();
        return Scenes.Add(new AudioSource { Clip = scores.Tune, Group = group });
    }

    private sealed class Speaker : IAudioOutput
    {
        public AudioFeed? Feed { get; set; }

        public float[] Listen(double seconds)
        {
            var samples = new float[2 * (int)Math.Round(seconds * IAudioOutput.SampleRate)];
            Feed!(samples);
            return samples;
        }

        public float Peak(double seconds) => Listen(seconds).Max(Math.Abs);
    }
}
