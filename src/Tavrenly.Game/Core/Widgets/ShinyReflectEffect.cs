/*
 * Moves a slanted glint across its clipped parent from the unscaled clock, keeping no state
 * between frames, so glints of the same period sweep together.
 */
namespace Tavrenly.Game.Core;

/// <summary>A glint that sweeps across its parent every few seconds. Add it as a child.</summary>
public sealed class ShinyReflectEffect : Component
{
    private const float Period = 3.2f;
    private const float ShareSweeping = 0.22f;
    private const float Slant = -22;

    private readonly Image glint;

    public ShinyReflectEffect(float inset = 8) =>
        this.Filling(inset).Having(new Clip()).With(glint = new Image(GetMainTexture(), ImageFit.Stretch).Rotated(Slant).Faded(0));

    public static Sprite GetMainTexture() => Art.Get("ui/glint");

    protected override void Update()
    {
        // Passes 1 after 0.22 of the period, about 0.7 seconds; the glint then stays hidden until
        // the next period.
        var share = (float)(Time.Unscaled % Period / Period) / ShareSweeping;
        var size = Node.Size;
        glint.Sized(size.Y * 0.7f, size.Y * 1.6f).At((share - 0.5f) * (size.X + 1.4f * size.Y), 0).Faded(share < 1 ? 1 : 0);
    }
}
