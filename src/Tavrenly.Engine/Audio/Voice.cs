/*
 * Mixes one clip into interleaved stereo blocks. Each call of AddTo uses up what is left of the
 * delay, then lets Play resample the clip from the kept position, so a delay or a glide can span
 * several blocks. Stop only raises a flag; AddTo acts on it.
 */
namespace Tavrenly.Engine;

/// <summary>One playing of a clip on the output's thread. It waits for a clip that is still being synthesised.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float delay)
{
    /// <summary>Stops, pauses and changes of volume glide over 20 ms, since a step would click.</summary>
    private const float GlideStep = 1 / (0.02f * IAudioOutput.SampleRate);

    private readonly bool loops = !isOneShot && source.Loop;
    private int framesToWait = (int)(delay * IAudioOutput.SampleRate);
    private double position;
    private float gain;
    private volatile bool isStopped;

    public AudioSource Source => source;

    public bool IsOneShot { get; } = isOneShot;

    public bool IsStopped => isStopped;

    /// <summary>
    /// Set only while mixing, so a stopped voice is over once it has faded out or its clip has
    /// ended.
    /// </summary>
    public bool IsOver { get; private set; }

    public bool IsAboutToPlay(AudioClip other) => other == clip && position == 0 && !isStopped;

    public void Stop() => isStopped = true;

    public void AddTo(Span<float> mix, float volume)
    {
        var isHalted = isStopped || source.IsPaused;
        var target = isHalted ? 0 : volume;
        // Nothing has sounded yet, so the gain may jump, and a voice halted before its start is
        // silent at once.
        if (position == 0)
            gain = target;
        // The glide's clamp lands exactly on 0, so this comparison is reliable. A paused voice
        // keeps its position and its remaining delay.
        if (isHalted && gain == 0)
        {
            IsOver = isStopped;
            return;
        }

        var waited = Math.Clamp(framesToWait, 0, mix.Length / 2);
        framesToWait -= waited;
        if (clip.SamplesIfReady is { } samples)
            Play(samples, mix[(2 * waited)..], target);
    }

    private void Play(short[] samples, Span<float> mix, float target)
    {
        var frames = samples.Length / 2;
        var step = Math.Max(source.Pitch, 0);
        for (var i = 0; i < mix.Length; i += 2, position += step)
        {
            if (position >= frames)
            {
                // An empty clip ends even if it loops, as there is no frame to wrap to.
                IsOver = !loops || frames == 0;
                if (IsOver)
                    return;
                position %= frames;
            }

            gain += Math.Clamp(target - gain, -GlideStep, GlideStep);
            var frame = (int)position;
            var (here, next, between) = (2 * frame, 2 * ((frame + 1) % frames), (float)(position - frame));
            mix[i] += float.Lerp(samples[here], samples[next], between) * gain / short.MaxValue;
            mix[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * gain / short.MaxValue;
        }
    }
}
