namespace Tavrenly.Game.Meta;

/// <summary>A banner's heroes side by side, to be dragged or stepped through. The neighbours of the middle one peep in, shaded.</summary>
public sealed class HeroCarousel : Component
{
    public const float Height = 364;

    private const float PageWidth = 356;
    private const float Spacing = 10;
    private const float Pitch = PageWidth + Spacing;
    private const float NeighbourShade = 0.55f;

    /// <summary>How many pages from the middle a page has left the view.</summary>
    private const float Reach = (Kit.ContentWidth + PageWidth) / 2 / Pitch;

    private readonly List<HeroInfor> heroes;
    private readonly List<(HeroStage Stage, Fill Shade)> pages;
    private readonly Carousel carousel;
    private readonly Button btPrevious;
    private readonly Button btNext;
    private readonly Label txtPlace;

    /// <param name="chosen">Is told the id of the hero on whom the player has brought the carousel to rest.</param>
    public HeroCarousel(List<HeroInfor> heroes, Action<int> chosen)
    {
        this.heroes = heroes;
        pages = [.. heroes.Select(_ => (new HeroStage(PageWidth, Height), new Fill(Palette.Night, 14).Sized(PageWidth, Height)))];
        foreach (var (hero, page) in heroes.Zip(pages))
            page.Stage.Show(hero);

        Node.Sized(Kit.ContentWidth, Height).With(
            carousel = new Carousel(Node.Size, Spacing, pages.Select(page => Kit.Box(PageWidth, Height, page.Stage, page.Shade))),
            btPrevious = Arrow(-1).Named("Previous"),
            btNext = Arrow(1).Named("Next"),
            Kit.Tag("", out txtPlace, 86).At(PageWidth / 2 - 58, Height / 2 - 32));
        carousel.Snapped += index =>
        {
            ShowPlace();
            chosen(heroes[index].ID);
            PrepareAround(heroes[index].ID);
        };
    }

    public void Show(int heroId)
    {
        carousel.Show(heroes.FindIndex(hero => hero.ID == heroId));
        ShowPlace();
    }

    /// <summary>Has the pictures of a hero and of those within a drag of it made ahead of need.</summary>
    public void PrepareAround(int heroId)
    {
        const int Ahead = 2;
        var middle = heroes.FindIndex(hero => hero.ID == heroId);
        Art.Prepare(pages.Where((_, index) => Math.Abs(index - middle) <= Ahead).Select(page => page.Stage));
    }

    protected override void LateUpdate()
    {
        for (var index = 0; index < pages.Count; index++)
        {
            var away = MathF.Abs(index - carousel.Distance / Pitch);
            pages[index].Stage.SetActive(away < Reach);
            pages[index].Shade.Faded(NeighbourShade * MathF.Min(away, 1));
        }
    }

    private Button Arrow(int direction)
    {
        var arrow = Kit.Icon("icons/arrow-right", 62).Rotated(direction < 0 ? 180 : 0)
            .Having(new TweenAnimation(node => node.LocalMoveX(8 * direction, 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled()));
        return Kit.Tappable(Kit.Box(88, 110, arrow), () => carousel.SnapTo(carousel.Index + direction)).At(direction * 252, 0);
    }

    private void ShowPlace()
    {
        btPrevious.SetActive(carousel.Index > 0);
        btNext.SetActive(carousel.Index < carousel.Count - 1);
        txtPlace.Text = $"{carousel.Index + 1}/{carousel.Count}";
    }
}
