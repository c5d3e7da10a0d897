/*
 * Lays out the team editor, where the parade and the hero list take turns below the team.
 * ShowContentHero shows one and hides the other.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class EditHeroBox
{
    /// <summary>
    /// Shared by the parade and the list, so the popup keeps its height when they switch.
    /// </summary>
    private const float StepHeight = 610;

    private Label txtTeamPower = null!, txtHint = null!;
    private TeamRow team = null!;
    private TeamParade parade = null!;
    private HeroList list = null!;

    protected internal override bool HidesPopupsBeneath => true;

    protected override ISceneObject Layout() => Kit.Popup("lb_swap_title",
        Kit.Row(
            Kit.Icon("icons/power", 44),
            Kit.Text("lb_swap_power", Styles.Label),
            txtTeamPower = Kit.Text("", Styles.Heading.OfSize(34).Left(), 100, 44)).Spaced(10),
        team = new TeamRow(),
        txtHint = Kit.Text("", Styles.Body, Kit.ContentWidth, 36),
        parade = new TeamParade(StepHeight, place => ChooseHeroEdit(team.Slots[place])),
        list = new HeroList(StepHeight),
        Kit.Button("lb_swap_done", OnClickDone, width: 320)).Spaced(12);
}
