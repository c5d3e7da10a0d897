/*
 * Builds the layers of the show and drives their looks. The constructor stacks the nodes and gives
 * the animator three states, which all draw through Pose. Play stores the skin and activates the
 * node before it calls Dress, which needs that skin for its art and effects; Perform then switches
 * the states by name.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class Empowering
{
    private const float FadeInSeconds = 0.25f;
    /// <summary>
    /// The body's origin sits here and the figure is shifted back by the same 225, so it stands
    /// centred while Pose scales it about its feet.
    /// </summary>
    private const float FeetY = -225;
    private const float RestingRays = 0.3f;

    private static readonly string[] Effects = [AbsorbEffect, BlazeEffect];
    private static readonly Vector2 FigureSize = new(400, 500);

    // The finale, over the build-up and the glory: the hero crouches and whitens, then bursts out in colour.
    private static readonly Easing FinaleScale = Ease.Curve((0, 1), (0.3f, 0.86f), (0.333f, 0.86f), (0.38f, 1.26f), (0.48f, 1.1f), (1, 1.14f));
    private static readonly Easing FinaleWhite = Ease.Curve((0, 0), (0.26f, 1), (0.36f, 1), (0.52f, 0));
    /// <summary>
    /// Shares are of 2.25 seconds, build-up and glory together: the blaze at 0.75 seconds falls at
    /// 0.333, and the light is full at 0.38, about 0.86 seconds in.
    /// </summary>
    private static readonly Easing FinaleLight = Ease.Curve((0, 0), (0.32f, 0.15f), (0.38f, 1));

    private readonly Button cover;
    private readonly Animator animator;
    private readonly Image rays;
    private readonly Image circle;
    private readonly Image beam;
    private readonly Image figure;
    private readonly Image flash;
    private readonly Label banner;
    private readonly Node body;
    private readonly Node flights;

    public Empowering()
    {
        cover = Node.Attach(new Button { ReactsToPointer = false });
        this.Filling().Hidden().With(
            Kit.Wall(),
            rays = Kit.Rays(900),
            new RuneFloor(600, out circle).At(0, FeetY),
            beam = new Image(fit: ImageFit.Stretch).Sized(520, 1000).At(0, FeetY + 440),
            body = new Node("Body").At(0, FeetY).With(
                figure = new Image().Sized(FigureSize).At(0, -FeetY)
                    .With(flash = new Image { IsSilhouette = true, IsAdditive = true }.Sized(FigureSize))),
            flights = new Node("Flights"),
            banner = Kit.Text("", Styles.Banner.OfSize(76)).At(0, -430));
        // Idle loops without a jump because its sine ends where it began. Absorb lasts one
        // FlightGap, the interval at which offerings are sent, and falls back to Idle.
        animator = Node.Attach(new Animator()
            .State(Idle, 2, share => Pose(1 + 0.012f * MathF.Sin(share * MathF.Tau)), next: Idle)
            .State(Absorb, FlightGap, share => Pose(1 + 0.09f * MathF.Sin(share * MathF.PI), white: 0.85f * (1 - share)), next: Idle)
            .State(Complete, BuildUpSeconds + GlorySeconds, share => Pose(FinaleScale(share), FinaleWhite(share), FinaleLight(share))));
    }

    private void Dress(HeroInfor hero, string title)
    {
        // Stays at scale 0 until Perform enlarges it with the blaze.
        banner.Scaled(0).Text = Localization.Get(title);
        figure.Sprite = flash.Sprite = hero.fullBody;
        flash.Color = hero.element.Light();
        rays.Color = circle.Color = hero.element.Light();
        beam.Sprite = Art.Get($"fx/beam@{skin}");
        foreach (var effect in Effects)
            EffectTemplate.Get($"{effect}@{skin}").Prepare();
        this.Faded(0).FadeTo(1, FadeInSeconds);
        // Scales the figure and not the body, whose scale Pose overwrites.
        figure.Scaled(0.4f).ScaleTo(1, 2 * FadeInSeconds).Eased(Ease.OutBack);
    }

    private void Pose(float scale, float white = 0, float light = 0)
    {
        body.Scaled(scale);
        flash.Faded(white);
        beam.Faded(light * 0.8f);
        rays.Faded(float.Lerp(RestingRays, 1, light));
    }
}
