namespace Tavrenly.Engine;

/// <summary>An emitter in one palette.</summary>
internal sealed record EffectLayer(Emitter Emitter, Sprite Sprite, Color Tint, float WidestSize)
{
    public void Prepare() => Art.Prepare(Sprite, WidestSize * Camera.UnitsPerWorldUnit);
}

/// <summary>An effect in one palette, ready for <see cref="Pool.Spawn"/>.</summary>
public sealed class EffectTemplate : Template<ParticleEffect>
{
    private readonly EffectLibrary? library;
    private readonly EffectLayer[] layers;

    internal EffectTemplate(EffectLibrary? library, string name, EffectLayer[] layers)
        : base(() => new ParticleEffect(layers).Named(name))
    {
        (this.library, this.layers) = (library, layers);
        Name = name;
    }

    /// <summary>Stands in for an effect that is not there.</summary>
    public static EffectTemplate Missing { get; } = new(null, "", []);

    public string Name { get; }

    /// <summary>False for an effect that goes on until it is stopped or despawned.</summary>
    public bool EndsByItself => layers.All(layer => float.IsFinite(layer.Emitter.Length));

    /// <summary>The effect with this key. A missing one is a fault, and shows nothing.</summary>
    public static EffectTemplate Get(string key)
    {
        if (World.Current.Options.Content.Effects.Find(key) is { } template)
            return template;
        Log.Fault($"There is no effect \"{key}\".");
        return Missing;
    }

    public EffectTemplate Skinned(string palette) => library?.Find($"{Name}@{palette}") ?? this;

    /// <summary>Has the effect's sprites rasterised ahead of need.</summary>
    public void Prepare()
    {
        foreach (var layer in layers)
            layer.Prepare();
    }
}
