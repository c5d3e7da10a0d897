namespace Tavrenly.Engine;

/// <summary>Plays one named state at a time. A state poses its nodes from the share of its length that has passed.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> states = [];
    private AnimationState? playing;
    private float elapsed;

    public bool IsUnscaled { get; init; }

    /// <summary>The state that plays or was played last.</summary>
    public string Current { get; private set; } = "";

    public bool IsPlaying => playing is not null;

    /// <summary>Defines a state. When it ends, <paramref name="next"/> follows; a state that names itself loops.</summary>
    public Animator State(string name, float seconds, Action<float> pose, string? next = null)
    {
        states[name] = new AnimationState(seconds, pose, next);
        return this;
    }

    public bool Has(string name) => states.ContainsKey(name);

    public void Play(string name)
    {
        if (!states.TryGetValue(name, out playing))
        {
            Log.Fault($"{Node} has no animation state \"{name}\".");
            return;
        }
        Current = name;
        elapsed = 0;
        playing.Pose(0);
    }

    protected override void Update()
    {
        if (playing is not { } state)
            return;
        elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        state.Pose(MathF.Min(elapsed / state.Seconds, 1));
        if (elapsed < state.Seconds)
            return;

        playing = null;
        if (state.Next is not null)
            Play(state.Next);
    }

    private sealed record AnimationState(float Seconds, Action<float> Pose, string? Next);
}
