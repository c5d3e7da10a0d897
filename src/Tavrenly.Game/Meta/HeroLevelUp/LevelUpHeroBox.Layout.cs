/*
 * Lays out the feeding popup, with the hero on top, the list of possible fodder below it and the
 * tallies beside the button. The box's other methods fill these controls once Panel has assigned
 * them.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class LevelUpHeroBox
{
    /// <summary>
    /// The width that the hero's card and one gap leave free, so the level row and skill panel fit
    /// beside the card.
    /// </summary>
    private const float SideWidth = Kit.ContentWidth - Card.Width - Kit.Gap;

    private Card portrait = null!;
    private LevelRow level = null!;
    private SkillPanel skillPanel = null!;
    private StatsRow stats = null!;
    private HeroList list = null!;
    private Label txtHint = null!, txtSelected = null!, txtFoodNeed = null!;
    private Button btUpgrade = null!;

    protected override ISceneObject Panel() => Kit.Popup("lb_feed_title",
        Kit.Row(
            portrait = new Card(),
            Kit.Column(level = new LevelRow(SideWidth, barWidth: 240), skillPanel = new SkillPanel(SideWidth, hasDescription: false))),
        stats = new StatsRow(),
        txtHint = Kit.Text("", Styles.Body.OfSize(21), Kit.ContentWidth, 56),
        list = new HeroList(560),
        Kit.Row(
            Tally("lb_feed_chosen", "icons/heroes", out txtSelected),
            Tally("lb_feed_cost", "items/food", out txtFoodNeed),
            btUpgrade = Kit.IconButton("icons/arrow-up", "lb_feed", OnClickUpgrade, width: 240)).Spaced(10)).Spaced(12);

    /// <summary>
    /// Makes a titled well with an icon and a figure, and hands back the label so that ShowPreview
    /// can update the figure.
    /// </summary>
    private static Node Tally(string title, string icon, out Label amount) => Kit.Box(176, Kit.ButtonHeight,
        new Image("ui/well").Filling(),
        Kit.Text(title, Styles.Caption.OfSize(18)).At(0, 23),
        Kit.Amount(icon, out amount, 38).At(0, -13));
}
