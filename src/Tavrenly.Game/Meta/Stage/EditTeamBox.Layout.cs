/*
 * Lays out the team popup: match-ups, a grid of hero cards closed by the team summary, and the two
 * ways to pay for the fight. The labels and buttons made here are filled by OnStart and RefreshUI,
 * so Layout has to come first.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class EditTeamBox
{
    /// <summary>
    /// One card for each team place, in team order: RefreshUI gives the card at index 0 the first
    /// member, and cards beyond the team's end get null and show as empty.
    /// </summary>
    private readonly InforHeroTroopElement[] lsHeroItem = [.. Enumerable.Range(0, DataHeroes.TeamSize).Select(_ => new InforHeroTroopElement())];
    private readonly MatchUpStrip matchUps = new();
    private Label txtIDStage = null!, txtTeamPower = null!, txtEnergy = null!;
    private RestingVideoButton btFightFree = null!;
    private Button btEditHero = null!;

    protected override ISceneObject Layout() => Kit.Popup("", out txtIDStage,
        matchUps,
        Kit.Grid(3, [.. lsHeroItem, TeamSummary()]).Spaced(12).Padded(0),
        Kit.Row(
            btFightFree = new RestingVideoButton("lb_fight_free", OnClickFightFree, width: 280),
            Kit.PriceButton(out txtEnergy, OnClickFight, "lb_fight", "items/energy", Tone.Primary, width: 316)));

    private Lineup TeamSummary() => Kit.GoldPlate(
        Kit.Icon("icons/power", 96),
        Kit.Text("lb_team_power_caption", Styles.Caption),
        txtTeamPower = Kit.Text("", Styles.Title.OfSize(44), 170, 54),
        btEditHero = Kit.Button("lb_change_team", OnClickEditHero, Tone.Secondary, 172, 68)).Sized(InforHeroTroopElement.Size);
}
