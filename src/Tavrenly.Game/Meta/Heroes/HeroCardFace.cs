/*
 * Lays a card above a foot strip with level and power, then stacks the layers of choosing over
 * both. Show fills in the hero, and ShowChoice sets shade, refusal, highlight and mark, or clears
 * them when called without arguments. Call Show first: both methods set the badge, and ShowChoice
 * reads the team text that Show wrote.
 */
namespace Tavrenly.Game.Meta;

/// <summary>What a hero's card shows: portrait, name, stars, ascensions, level and power, and the marks of choosing.</summary>
public sealed class HeroCardFace : Component
{
    public const float Width = Card.Width;
    public const float Height = Card.Height + FootHeight;

    private const float FootHeight = 34;
    /// <summary>
    /// Half of the foot's 34, so 17: the card moves up until its top meets the face's top, which
    /// leaves the foot free below.
    /// </summary>
    private const float CardY = (Height - Card.Height) / 2;
    private const float PortraitY = CardY + 14;

    private static readonly TextStyle Figures = Styles.Small.OfSize(21);

    private readonly Card card;
    private readonly AscensionPips pips;
    private readonly Image badge;
    private readonly Label team;
    private readonly Label level;
    private readonly Label power;
    private readonly Image shade;
    private readonly Label reason;
    private readonly Image highlight;
    private readonly Image mark;

    public HeroCardFace()
    {
        Node.Sized(Width, Height).With(
            new Image("ui/plate").Filling(),
            Kit.Box(Width, FootHeight).At(0, (FootHeight - Height) / 2 + 4).With(
                level = Kit.Text("", Figures.Left(), 58, 28).At(-32, 1),
                Kit.Icon("icons/power", 22).At(10, 1),
                power = Kit.Text("", Figures with { Color = Palette.GoldLight }, 42, 28).At(41, 1)),
            card = new Card().At(0, CardY).With(
                pips = new AscensionPips(25, Axis.Vertical).At(17 - Width / 2, 12),
                badge = Kit.Tag("", out team, 92, red: true).At(22, 72)),
            shade = new Image("ui/well").Filling(),
            reason = Kit.Text("", Styles.Label, Width - 16, 34).At(0, PortraitY),
            highlight = Kit.Highlight(),
            mark = Kit.Icon((Sprite?)null, 80).At(0, PortraitY));
        card.Caption.Style = Figures;
        ShowChoice();
    }

    /// <param name="teamNumber">The team on the badge; none hides the badge.</param>
    public void Show(OwnedHero hero, int? teamNumber, string levelKey = "lb_hero_card_level")
    {
        card.ShowHero(hero.Infor);
        pips.Show(hero.Infor.star, hero.Progress.ascension);
        level.Text = Localization.Format(levelKey, hero.Progress.level);
        power.Text = $"{Utilities.GetHeroPower(hero.Record)}";
        // The empty text records that there is no team; ShowChoice relies on it to keep the badge
        // hidden.
        team.Text = teamNumber is null ? "" : Localization.Format("lb_hero_card_team", teamNumber);
        badge.SetActive(teamNumber is not null);
    }

    /// <param name="refusal">Why the card cannot be chosen, written across it.</param>
    /// <param name="markIcon">The sign of a chosen card.</param>
    public void ShowChoice(string? refusal = null, string? markIcon = null)
    {
        // Null, not empty text, means no refusal: an empty one would still shade the card and hide
        // the badge.
        shade.SetActive(refusal is not null || markIcon is not null);
        shade.Faded(refusal is null ? 0.4f : 0.66f);
        reason.Text = refusal ?? "";
        // A refusal hides the badge; without one it comes back if a team was written, so a later
        // call undoes an earlier refusal.
        badge.SetActive(team.Text.Length > 0 && refusal is null);
        highlight.SetActive(markIcon is not null);
        mark.Sprite = markIcon is null ? null : Art.Get(markIcon);
    }
}
