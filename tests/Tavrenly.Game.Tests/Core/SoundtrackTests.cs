/*
 * Renders the shipped clips to samples and measures loudness, silence at the edges, the loop seam
 * and pitch. Samples are 16-bit and interleaved in stereo, so index steps of two stay within one
 * channel. Decibels and Level turn amplitudes into the levels that the ranges refer to.
 */
namespace Tavrenly.Game.Tests;

/// <summary>Measures the shipped music and sounds. Levels are in decibels below full scale.</summary>
public sealed class SoundtrackTests
{
    /// <summary>
    /// Counts both channels, so one second holds twice the sample rate.
    /// </summary>
    private const int SamplesPerSecond = 2 * IAudioOutput.SampleRate;

    private static readonly ContentFolder Content = new(ContentFolder.Locate());

    [Fact]
    public void Every_score_is_sound_and_none_clips_or_stands_out()
    {
        Assert.All(Content.Sounds.All, clip =>
        {
            var samples = clip.Render().ToArray();
            // Checked after rendering, so that faults found while rendering count too.
            Assert.Empty(Content.Faults);
            // Widened to int because Math.Abs throws on the smallest short.
            Assert.InRange(Decibels(samples.Max(sample => Math.Abs((int)sample))), -15, -1);
            // Takes the loudest fifth of a second, so that a short effect isn't judged by its
            // quiet tail.
            Assert.InRange(samples.Chunk(SamplesPerSecond / 5).Max(Level), -25, -14);
        });
    }

    [Fact]
    public void Every_effect_begins_and_ends_in_silence()
    {
        Assert.All(Content.Sounds.All.Where(clip => !clip.Name.StartsWith("music-")), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(samples[0], -300, 300);
            Assert.Equal(0, samples[^1]);
        });
    }

    [Theory]
    [InlineData("music-map")]
    [InlineData("music-battle")]
    public void Music_is_long_and_level_and_goes_round_without_a_click(string name)
    {
        var clip = Content.Sounds.Find(name)!;
        var samples = clip.Render().ToArray();

        Assert.InRange(clip.Length, 45, 60);
        Assert.All(samples.Chunk(4 * SamplesPerSecond).Select(Level), level => Assert.InRange(level, -30, -22));

        // A click is a step across the seam larger than any that the music takes just before it.
        var ending = samples[^(SamplesPerSecond / 50)..];
        // Compares each sample with the next one of the same channel, within the last fiftieth of
        // a second.
        var largestStep = ending.Zip(ending.Skip(2), (before, after) => Math.Abs(after - before)).Max();
        // The first sample follows the second to last when the music loops, as both belong to the
        // same channel; the next line does the other channel.
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, largestStep);
        Assert.InRange(Math.Abs(samples[1] - samples[^1]), 0, largestStep);
    }

    [Fact]
    public void Each_combo_sounds_higher_than_the_one_before()
    {
        // Estimates pitch by counting upward zero crossings in one channel. A sixth of
        // SamplesPerSecond, taken as frames, is a third of a second.
        var crossings = Enumerable.Range(0, 10)
            .Select(combo => Content.Sounds.Find($"combo-{combo}")!.Render().ToArray())
            .Select(samples => Enumerable.Range(0, SamplesPerSecond / 6).Count(frame => samples[2 * frame] < 0 && samples[2 * frame + 2] >= 0))
            .ToList();

        // Distinct makes the rise strict: two combos with equal counts would shorten the expected
        // list.
        Assert.Equal(crossings.Distinct().Order(), crossings);
    }

    /// <summary>
    /// Full scale gives 0 and half of it about -6. Pure silence gives minus infinity, which fails
    /// the range checks.
    /// </summary>
    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);

    /// <summary>
    /// The root mean square, so it follows the average power and not single peaks.
    /// </summary>
    private static double Level(short[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));
}
