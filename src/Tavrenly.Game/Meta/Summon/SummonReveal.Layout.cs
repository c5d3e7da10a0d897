/*
 * Builds the reveal's stage and sets its looks, while the routine in ShowAnimSpawnHero decides
 * when. SetStage clears the stage once per show; then, for each hero, Charge tints the circle,
 * MakeWay fades out the hero before, and Arrive dresses the guest node and starts the animator,
 * which drives Pose. The same guest node serves every hero, so Arrive has to undo what the last
 * one left on it.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class SummonReveal
{
    private const string Arrival = "anim_CompleteUpgrade_Hero";
    private const float FadeSeconds = 0.2f;
    private const float FeetY = -200;
    /// <summary>
    /// Seconds after Arrive. The third star, at index 2, starts at 0.45 + 2 * 0.1 = 0.65, is opaque
    /// at 0.75 and has its final size at 0.85.
    /// </summary>
    private const float FirstStar = 0.45f;
    private const float StarGap = 0.1f;
    private static readonly Vector2 FigureSize = new(480, 600);

    // A white shape springs out of the lightning and takes colour; then its name drops in.
    private static readonly Easing FigureScale = Ease.Curve((0, 0.5f), (0.12f, 1.12f), (0.24f, 0.97f), (0.36f, 1));
    /// <summary>
    /// Each pair is a share of the arrival and the value at that point. As ArrivalSeconds is 1, the
    /// figure is fully white for 0.3 s and in full colour at 0.55 s.
    /// </summary>
    private static readonly Easing Whiteness = Ease.Curve((0, 1), (0.3f, 1), (0.55f, 0));
    private static readonly Easing Flash = Ease.Curve((0, 0.75f), (0.14f, 0));
    private static readonly Easing WordsAlpha = Ease.Curve((0, 0), (0.3f, 0), (0.42f, 1));
    /// <summary>
    /// The words keep their large size for as long as WordsAlpha holds them invisible, then shrink
    /// slightly past 1 and settle at 0.52.
    /// </summary>
    private static readonly Easing WordsScale = Ease.Curve((0, 1.9f), (0.3f, 1.9f), (0.44f, 0.94f), (0.52f, 1));

    private readonly Animator animUpgrade;
    private readonly Button btAnimUpgrade;
    private readonly HeroNameplate nameplate;
    private readonly Node guest, body, tfFxParent;
    private readonly Image rays, halo, circle, imgHeroAnim, imgHeroAnimWhite;
    private readonly Label txtRarity, txtCopies, txtProgress;
    private readonly Fill flash;

    /// <param name="finished">Is called when the show has run out or is skipped, and must hide it.</param>
    public SummonReveal(Action finished)
    {
        this.finished = finished;
        // The body's origin lies at FeetY and the figure's centre 0.45 * 600 = 270 above it, so
        // Pose makes the hero grow from near the feet, not from the middle. The white copy is a
        // child of the figure and moves with it.
        this.Filling().Hidden().Having(new HitArea()).With(
            new Image("offers/summon-sanctum").Sized(Screen.Width, Screen.TallestHeight),
            new RuneFloor(520, out circle).At(0, FeetY),
            guest = new Node("Guest").With(
                rays = Kit.Rays(900).At(0, 90),
                halo = Kit.Icon("fx/glow", 700).At(0, 80),
                body = new Node("Body").At(0, FeetY).With(
                    imgHeroAnim = new Image().Sized(FigureSize).At(0, 0.45f * FigureSize.Y).With(
                        imgHeroAnimWhite = new Image { IsSilhouette = true }.Sized(FigureSize))),
                txtRarity = Kit.Text("", Styles.Banner, 600, 90).At(0, 470),
                nameplate = new HeroNameplate().Scaled(1.4f).At(0, -380)),
            tfFxParent = new Node("Effects").At(0, FeetY),
            flash = new Fill(Color.White).Filling(),
            txtProgress = Kit.Text("", Styles.Number).Pinned(Edge.Top, 0, -60),
            btAnimUpgrade = new Button { Action = Skip, ReactsToPointer = false }.Named("Skip").Filling().With(
                Kit.Text("lb_summon_continue", Styles.Label with { Color = Palette.Soft }).Pinned(Edge.Bottom, 0, 70).Pulsing()));
        // As a child of the ribbon, the count of copies follows the scale that Pose gives the
        // ribbon.
        nameplate.Ribbon.With(txtCopies = Kit.Text("", Styles.Number).At(132, 9));
        animUpgrade = Node.Attach(new Animator().State(Arrival, ArrivalSeconds, Pose));
    }

    private void SetStage(IEnumerable<HeroInfor> heroes)
    {
        foreach (var hero in heroes)
        {
            // A bolt is over sooner than its picture could be made.
            Thunder(hero).Prepare();
            Art.Prepare(hero.fullBody, FigureSize.X);
        }
        // Clears what an earlier show left behind. The circle's tween is killed before the colour
        // is set, or it could go on and paint over the cream.
        guest.SetActive(false);
        flash.Faded(0);
        txtProgress.Text = "";
        circle.KillTweens();
        circle.Color = Palette.Cream;
        this.Faded(0).FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// Lasts 1 - 0.4 = 0.6 s, exactly the routine's wait before the bolt falls, so the circle has
    /// its full colour at the strike.
    /// </summary>
    private void Charge(HeroInfor hero) => circle.ColorTo(hero.element.Light(), ThunderSeconds - StrikeSeconds);

    /// <summary>
    /// Takes 0.2 s of the 0.4 s strike, so the old hero is gone before Arrive reuses the node.
    /// Before the first hero the guest is still inactive.
    /// </summary>
    private void MakeWay() => guest.FadeTo(0, FadeSeconds);

    private void Arrive(HeroInfor hero, int copies)
    {
        // The hero's star as a share of Myth, which gives 1. The cast keeps the division from
        // dropping the fraction. At 0.5 the rays get a scale of 0.975 and an alpha of 0.65.
        var grandeur = hero.star / (float)RarityHero.Myth;
        imgHeroAnim.Sprite = imgHeroAnimWhite.Sprite = hero.fullBody;
        halo.Color = hero.element.Mid();
        rays.Color = hero.star >= (int)RarityHero.Legendary ? Palette.GoldLight : hero.element.Light();
        rays.Scaled(float.Lerp(0.6f, 1.35f, grandeur)).Faded(float.Lerp(0.3f, 1, grandeur));
        txtRarity.Text = SummonBanner.NameOf((RarityHero)hero.star);
        txtCopies.Text = copies > 1 ? $"x{copies}" : "";
        nameplate.Show(hero);
        // Undoes both ways of hiding the guest: the fade of MakeWay and the deactivation in
        // SetStage.
        guest.Faded(1).SetActive(true);
        animUpgrade.Play(Arrival);

        foreach (var (index, star) in nameplate.Stars.Node.Children.Index())
        {
            // The star nodes are reused, so tweens left from the hero before must not run against
            // the new ones.
            star.KillTweens();
            star.Faded(0).FadeTo(1, StarGap).Delayed(FirstStar + index * StarGap);
            star.Scaled(2.6f).ScaleTo(1, 2 * StarGap).Delayed(FirstStar + index * StarGap).Eased(Ease.OutBack);
        }
    }

    /// <summary>
    /// Sets every value from the share alone, so no pose depends on the one before. The rarity and
    /// the ribbon use the same curves and land together.
    /// </summary>
    private void Pose(float share)
    {
        body.Scaled(FigureScale(share));
        imgHeroAnimWhite.Faded(Whiteness(share));
        flash.Faded(Flash(share));
        txtRarity.Scaled(WordsScale(share)).Faded(WordsAlpha(share));
        nameplate.Ribbon.Scaled(WordsScale(share)).Faded(WordsAlpha(share));
    }
}
