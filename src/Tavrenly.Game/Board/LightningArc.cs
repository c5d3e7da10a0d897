/*
 * Strike stores the target, colours the two outer strokes and starts a tween that calls Crackle
 * with a share from 0 to 1. Each call redraws the three strokes through the same points, with
 * their widths scaled by Strength at that share.
 */
namespace Tavrenly.Game.Board;

/// <summary>A crackling bolt from its node to a point: a white core in a coloured sheath, which thins out as it dies.</summary>
public sealed class LightningArc : Component
{
    private const float KinkLength = 0.24f, KinkDepth = 0.17f;
    private const float FlickersPerSecond = 20;

    private static readonly float[] Widths = [0.15f, 0.09f, 0.04f];
    private static readonly Easing Strength = Ease.Curve((0, 0.6f), (0.1f, 1.15f), (0.65f, 0.9f), (1, 0));

    private readonly Line[] strokes = [.. Widths.Select(width => new Line(Color.White, width))];
    private Vector2 target;

    public LightningArc() => this.With(strokes);

    public void Strike(Vector2 localTarget, Elements element, float seconds)
    {
        target = localTarget;
        (strokes[0].Color, strokes[1].Color) = (element.Mid(), element.Light());
        Crackle(0);
        this.TweenValue(0, 1, seconds, Crackle).Eased(Ease.Linear);
    }

    /// <summary>From -1 to 1. Decoration keeps off the game's random numbers.</summary>
    private static float Noise(float seed) => MathF.IEEERemainder(MathF.Sin(seed) * 4375.85f, 2);

    private void Crackle(float share)
    {
        // A target 1 unit away gives 5 segments, hence 4 kinks between the ends. A target at the
        // node itself gives 0, so the loop below never normalises a zero vector.
        var kinks = (int)MathF.Ceiling(target.Length() / KinkLength);
        // The whole part changes 20 times a second, so the shape holds between flickers; the
        // target's terms make bolts to different places differ.
        var flicker = (int)(Time.Game * FlickersPerSecond) % 100 + target.X * 3.1f + target.Y * 7.7f;
        for (var i = 0; i < strokes.Length; i++)
        {
            strokes[i].Width = Widths[i] * Strength(share);
            strokes[i].SetPoints(Vector2.Zero);
            for (var kink = 1; kink < kinks; kink++)
            {
                var sideways = Vector2.Normalize(new Vector2(-target.Y, target.X)) * KinkDepth * Noise(flicker + kink * 12.9f);
                strokes[i].Points.Add(target * kink / kinks + sideways);
            }
            strokes[i].Points.Add(target);
        }
    }
}
