namespace Tavrenly.Engine;

/// <summary>
/// Plays an effect, in the world or at the same apparent size inside the interface. A pooled one goes back to the pool
/// when its last particle is gone; one made with <see cref="Template{T}.Create"/> stays, to be played again.
/// </summary>
public sealed partial class ParticleEffect : Visual
{
    private readonly EffectLayer[] layers;
    private readonly float length;
    private readonly float longestLife;
    private float time;
    private float stoppedAt;
    private uint seed;

    internal ParticleEffect(EffectLayer[] layers)
    {
        this.layers = layers;
        length = layers.Select(layer => layer.Emitter.Length).DefaultIfEmpty().Max();
        longestLife = layers.Select(layer => layer.Emitter.LongestLife).DefaultIfEmpty().Max();
        trails = new Trail?[layers.Length];
    }

    public bool PlaysWhenShown { get; set; } = true;

    public bool IsUnscaled { get; set; }

    /// <summary>True while new particles are being born.</summary>
    public bool IsPlaying => IsAlive && float.IsPositiveInfinity(stoppedAt);

    /// <summary>True until the last particle is gone.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Starts from the beginning. An endless effect that is already playing just goes on.</summary>
    public void Play()
    {
        if (IsPlaying && float.IsPositiveInfinity(length))
            return;
        (IsAlive, time, stoppedAt) = (true, 0, float.PositiveInfinity);
        seed = ++World.State<Seeds>().Last;
        RestartTrails();
    }

    /// <summary>Stops emitting. The particles that are out live their lives.</summary>
    public void Stop() => stoppedAt = MathF.Min(stoppedAt, time);

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear() => IsAlive = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void Update()
    {
        if (!IsAlive)
            return;
        time += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (time < length && time < stoppedAt + longestLife)
            return;

        IsAlive = false;
        if (Pool.Holds(Node))
            Pool.Despawn(this);
    }

    private sealed class Seeds
    {
        public uint Last { get; set; }
    }
}
