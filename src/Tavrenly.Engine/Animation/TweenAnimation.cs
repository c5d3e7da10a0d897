namespace Tavrenly.Engine;

/// <summary>A tween that belongs to a layout and can be restarted, paused and reversed. It rests while its node is hidden.</summary>
public sealed class TweenAnimation(Func<Node, Tween> build, bool autoPlay = true) : Component
{
    private Tween? tween;
    private bool playsWhenShown = autoPlay;

    public bool IsPlaying => tween is { IsRunning: true, IsPaused: false };

    private Tween Tween
    {
        get
        {
            if (tween is not { IsRunning: true })
            {
                tween = build(Node);
                tween.IsKept = true;
            }
            return tween;
        }
    }

    public void Play() => Tween.Play();

    /// <summary>Makes the tween of a hidden node now, so that showing the node allocates nothing.</summary>
    public void Prepare()
    {
        if (!Node.ActiveInHierarchy)
            Tween.Pause();
    }

    public void PlayBackwards() => Tween.PlayBackwards();

    public void Restart()
    {
        Tween.Rewind();
        Play();
    }

    public void Pause()
    {
        playsWhenShown = false;
        tween?.Pause();
    }

    /// <summary>Pauses at the starting pose.</summary>
    public void Rewind()
    {
        playsWhenShown = false;
        tween?.Rewind();
    }

    protected override void OnEnable()
    {
        if (playsWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        playsWhenShown = IsPlaying;
        tween?.Pause();
    }
}
