namespace Tavrenly.Game.Meta;

/// <summary>A pool of light with a spreading ring, under the place where the player should go next.</summary>
public sealed class Beacon : Component
{
    private const float RippleSeconds = 1.5f;

    public Beacon(float width, float height) => Node.With(
        new Image("fx/glow", ImageFit.Stretch) { Color = Palette.GoldLight }.Sized(width, height),
        new Image("fx/ring", ImageFit.Stretch) { Color = Palette.Cream }.Sized(width, height).Scaled(0.45f)
            .Having(new TweenAnimation(ring => ring.ScaleTo(1, RippleSeconds).Looped()))
            .Having(new TweenAnimation(ring => ring.FadeTo(0, RippleSeconds).Eased(Ease.InQuad).Looped())));
}
