/*
 * Lays out the roster popup: the team with its edit button on top, then the capacity line and the
 * scrolling room for the hero list. RefreshUI fills the team, the capacity and the list.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class HeroRosterBox
{
    private Label txtCapacity = null!;
    private TeamRow team = null!;
    private HeroList list = null!;

    protected override ISceneObject Layout() => Kit.Popup("lb_roster",
        Kit.Box(Kit.ContentWidth, 64,
            Kit.Text("lb_roster_team", Styles.Heading.Left(), 300, 40).At(-150, -4),
            Kit.IconButton("icons/swap", "lb_roster_edit_team", OnClickEditTeam, Tone.Secondary, 230, 64).At(191, -2)),
        team = new TeamRow(),
        Kit.Row(
            txtCapacity = Kit.Text("", Styles.Label.Left(), 310, 32),
            Kit.Text("lb_roster_hint", Styles.Quiet.Right(), 290, 32)).Spaced(0),
        list = new HeroList(684)).Spaced(12);
}
