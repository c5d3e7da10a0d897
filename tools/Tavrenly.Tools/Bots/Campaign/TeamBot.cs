/*
 * Brings the fielded team into line with TeamPlan.Fighters by tapping cards on the edit screen,
 * and opens nothing when they already agree.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>Swaps the strongest hero of each element into the team.</summary>
public sealed class TeamBot(HeadlessGame game, PopupBot popups)
{
    public void FieldTheStrongest()
    {
        var (team, wanted) = (OwnedHero.Team, TeamPlan.Fighters.ConvertAll(hero => hero.Record));
        // Pairs those leaving with those joining: team A, B, C against wanted A, D, C gives the
        // single swap B, D.
        if (team.Except(wanted).Zip(wanted.Except(team)).ToList() is not [_, ..] swaps)
            return;

        popups.Open<HeroRosterBox>("lb_menu_heroes");
        game.Tap("lb_roster_edit_team");
        var screen = game.WaitForPopup<EditHeroBox>();
        foreach (var (leaving, joining) in swaps)
        {
            game.TapCard(screen, leaving);
            game.TapCard(screen, joining);
        }
        game.Tap("lb_swap_done");
        popups.CloseAll();
    }
}
