namespace Tavrenly.Engine;

/// <summary>
/// A channel that plays one clip, and any number of one-shots over it. It keeps its own account in real time,
/// so the game sees the same thing with an output and without.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? started;
    private Voice? voice;
    private double startTime;
    private double pauseTime;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; init; }

    public bool Loop { get; set; }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the clip is sounding or waiting out its delay. One-shots do not count.</summary>
    public bool IsPlaying => started is not null && !IsPaused && (Loop || (Time.Unscaled - startTime) * Pitch < started.Length);

    internal bool IsPaused { get; private set; }

    /// <summary>Starts the clip from its beginning, in place of the one that was playing.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        voice?.Stop();
        (started, startTime, IsPaused) = (Clip, Time.Unscaled + seconds, false);
        voice = Clip is null ? null : AudioMixer.Current.Start(this, Clip, isOneShot: false, seconds);
    }

    /// <summary>Plays a clip once over whatever else is sounding. A paused source lets it pass.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!IsPaused)
            AudioMixer.Current.Start(this, clip, isOneShot: true);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        AudioMixer.Current.Stop(this);
        (started, voice, IsPaused) = (null, null, false);
    }

    public void Pause()
    {
        if (!IsPaused)
            (IsPaused, pauseTime) = (true, Time.Unscaled);
    }

    public void UnPause()
    {
        if (IsPaused)
            (IsPaused, startTime) = (false, startTime + Time.Unscaled - pauseTime);
    }

    protected override void OnDisable() => Stop();
}
