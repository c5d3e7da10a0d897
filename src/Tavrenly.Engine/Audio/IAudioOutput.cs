namespace Tavrenly.Engine;

/// <summary>Fills a device's buffer with left and right samples in turn, each between -1 and 1.</summary>
public delegate void AudioFeed(Span<float> samples);

/// <summary>A stereo device that asks for sound on a thread of its own, so that a slow frame cannot starve it.</summary>
public interface IAudioOutput
{
    const int SampleRate = 44100;

    /// <summary>Where the sound comes from; nothing means silence.</summary>
    AudioFeed? Feed { get; set; }
}
