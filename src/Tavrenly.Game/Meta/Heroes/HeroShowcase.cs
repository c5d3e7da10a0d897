namespace Tavrenly.Game.Meta;

/// <summary>A hero's stage as wide as a popup, with its name, element and stars, and for an owned hero its ascensions.</summary>
public sealed class HeroShowcase : Component
{
    private const float StageHeight = 420;
    private const float RibbonOverhang = 34;
    private const float SideX = 226;

    private readonly HeroStage stage;
    private readonly Image emblem;
    private readonly StarRow stars;
    private readonly AscensionPips pips;
    private readonly Lineup powerBadge;
    private readonly Label name;
    private readonly Label power;

    public HeroShowcase() => Node.Sized(Kit.ContentWidth, StageHeight + RibbonOverhang).With(
        stage = new HeroStage(Kit.ContentWidth, StageHeight).At(0, RibbonOverhang / 2),
        emblem = Kit.Icon((Sprite?)null, 68).At(-SideX, 172),
        stars = Kit.Stars(size: 30).At(-SideX, 120),
        powerBadge = Kit.Amount("icons/power", out power, 48, Styles.Heading).At(SideX, 172),
        pips = new AscensionPips(30).At(SideX, 120),
        Kit.Ribbon("", out name, 400, 78, blue: true).At(0, -StageHeight / 2 + 12));

    /// <param name="ascension">Left out, no ascensions are shown.</param>
    /// <param name="heroPower">Left out, no power is shown.</param>
    public void Show(HeroInfor hero, int? ascension = null, int? heroPower = null)
    {
        stage.Show(hero);
        name.Text = hero.name;
        emblem.Sprite = Art.Get($"elements/{hero.element.Skin()}");
        stars.Count = hero.star;
        pips.SetActive(ascension is not null);
        pips.Show(hero.star, ascension ?? 0);
        powerBadge.SetActive(heroPower is not null);
        power.Text = $"{heroPower}";
    }
}
