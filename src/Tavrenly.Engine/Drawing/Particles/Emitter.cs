namespace Tavrenly.Engine;

/// <summary>
/// One layer of an effect, as content/effects gives it. Lengths are world units, times seconds and angles degrees. A pair
/// is a range from which each particle draws; a list is a curve of evenly spaced values over a particle's life.
/// </summary>
public sealed record Emitter
{
    /// <summary>Takes the effect's palette if it is painted in the base one and its key names no other.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>"#RRGGBB", or a colour of the effect's palette: "dark", "mid", "light" or "glow".</summary>
    public string Color { get; init; } = "white";

    public bool Additive { get; init; }

    public float Delay { get; init; }

    /// <summary>Particles in the one burst of an emitter without a rate.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Repeats the burst until the effect is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> or else until the effect is stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>Particles stay where they were born when the effect moves on.</summary>
    public bool Trail { get; init; }

    public Vector2 Life { get; init; } = new(0.5f);

    public Vector2 Offset { get; init; }

    /// <summary>The box around <see cref="Offset"/> in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Vector2 Radius { get; init; }

    /// <summary>The direction of flight: 0 is right and 90 is up.</summary>
    public Vector2 Angle { get; init; } = new(0, 360);

    /// <summary>Spaces a burst's directions evenly instead of at random.</summary>
    public bool Even { get; init; }

    public Vector2 Speed { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }

    /// <summary>The width.</summary>
    public Vector2 Size { get; init; } = new(0.3f);

    public Vector2 Rotation { get; init; }

    public Vector2 Spin { get; init; }

    /// <summary>Turns the sprite's lower end towards the direction of flight.</summary>
    public bool Align { get; init; }

    /// <summary>The point of the sprite that sits on the particle, from (-0.5, -0.5) at its bottom left to (0.5, 0.5).</summary>
    public Vector2 Pivot { get; init; }

    public float[] Scale { get; init; } = [1];

    public float[] ScaleX { get; init; } = [1];

    public float[] ScaleY { get; init; } = [1];

    public float[] Alpha { get; init; } = [1, 1, 0];

    internal float LongestLife => MathF.Max(Life.X, Life.Y);

    /// <summary>When the last particle is gone, if the effect is not stopped.</summary>
    internal float Length => Loop || (Rate > 0 && Duration <= 0) ? float.PositiveInfinity : Delay + Duration + LongestLife;

    /// <summary>The width at which the sprite is rasterised.</summary>
    internal float WidestSize => MathF.Max(Size.X, Size.Y) * Peak(Scale) * Peak(ScaleX);

    internal static float Sample(float[] curve, float share)
    {
        if (curve.Length < 2)
            return curve.Length == 0 ? 1 : curve[0];
        var place = share * (curve.Length - 1);
        var key = Math.Min((int)place, curve.Length - 2);
        return float.Lerp(curve[key], curve[key + 1], place - key);
    }

    private static float Peak(float[] curve) => curve.Length == 0 ? 1 : curve.Max(MathF.Abs);
}
