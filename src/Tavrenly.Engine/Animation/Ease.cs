/*
 * Builds easing curves as delegates: the In curves are written out, and Out and InOut derive the
 * others by mirroring them. Static fields initialise in textual order and both helpers capture the
 * delegate they are given, so an In curve must stand above those made from it, or they would hold
 * null.
 */
namespace Tavrenly.Engine;

/// <summary>Maps the share of time passed (0 to 1) to the share of the way gone.</summary>
public delegate float Easing(float time);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing InQuart = t => t * t * t * t;
    /// <summary>
    /// The power alone gives 2^-10, about 0.001, at time 0, so zero is set apart to start exactly
    /// at rest.
    /// </summary>
    public static readonly Easing InExpo = t => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10);
    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives 0.25 * (1.351 - 1.702), about -0.088.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);

    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing OutBack = Out(InBack);

    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InOutCubic = InOut(InCubic);

    /// <summary>A curve of straight pieces through keys of (time, value), given in order of time.</summary>
    public static Easing Curve(params (float Time, float Value)[] keys) => t =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
                return float.Lerp(from.Value, to.Value, MathF.Max(0, t - from.Time) / (to.Time - from.Time));
        }
        // Reached from the last key's time onwards, so the end value holds; a single key makes a
        // constant.
        return keys[^1].Value;
    };

    private static Easing Out(Easing ease) => t => 1 - ease(1 - t);

    /// <summary>
    /// With InCubic, 0.75 gives 1 - 0.5^3 / 2 = 0.9375, the mirror of 0.0625 at 0.25.
    /// </summary>
    private static Easing InOut(Easing ease) => t => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2;
}
