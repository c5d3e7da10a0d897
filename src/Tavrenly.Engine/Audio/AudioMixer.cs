namespace Tavrenly.Engine;

public enum AudioGroup
{
    Sound,
    Music,
}

/// <summary>The volumes of a world, and the sum of its voices, which the output draws from its own thread.</summary>
public sealed class AudioMixer : IDisposable
{
    private const int MostVoices = 32;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * IAudioOutput.SampleRate);

    private readonly IAudioOutput? output = World.Current.Options.Audio;
    private readonly List<Voice> voices = [];
    private float limiter = 1;

    public AudioMixer()
    {
        if (output is null)
            return;
        output.Feed = Mix;
        World.Current.Options.Content.Sounds.PrepareAll();
    }

    public static AudioMixer Current => World.State<AudioMixer>();

    /// <summary>In decibels: 0 is full loudness and -80 as good as none.</summary>
    public float MasterVolume { get; set; }

    /// <summary>From 0, which is off, to 1.</summary>
    public float MusicVolume { get; set; } = 1;

    /// <inheritdoc cref="MusicVolume"/>
    public float SoundVolume { get; set; } = 1;

    public void Dispose()
    {
        if (output?.Feed?.Target == this)
            output.Feed = null;
    }

    /// <summary>Gives nothing when there is no output to hear it, or no need for another voice.</summary>
    internal Voice? Start(AudioSource source, AudioClip clip, bool isOneShot, float delay = 0)
    {
        if (output is null)
            return null;

        clip.Prepare();
        lock (voices)
        {
            // Copies that begin together would only add up to one sound that is too loud.
            if (isOneShot && voices.Exists(other => other.IsAboutToPlay(clip)))
                return null;

            // The oldest one-shot is down to its echo by now, and will not be missed.
            if (voices.Count >= MostVoices)
                voices.Find(static other => other is { IsOneShot: true, IsStopped: false })?.Stop();
            voices.Add(new Voice(source, clip, isOneShot, delay));
            return voices[^1];
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    private void Mix(Span<float> samples)
    {
        samples.Clear();
        var master = MathF.Pow(10, Math.Min(MasterVolume, 0) / 20);
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(samples, master * Math.Clamp(voice.Source.Group == AudioGroup.Music ? MusicVolume : SoundVolume, 0, 1));
            voices.RemoveAll(static voice => voice.IsOver);
        }
        Limit(samples);
    }

    /// <summary>Turns everything down at once when a pile of sounds would clip, and back up gently.</summary>
    private void Limit(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / peak);
            samples[i] *= limiter;
            samples[i + 1] *= limiter;
        }
    }
}
