/*
 * Lists the owned heroes with the team and the capacity used. OnStart draws it, and RefreshUI can
 * be called again to read the stored heroes anew.
 */
namespace Tavrenly.Game.Meta;

/// <summary>Every owned hero, under the team. A tap on a card opens the hero's page.</summary>
public sealed partial class HeroRosterBox : BaseBox
{
    public static HeroRosterBox Setup() => Open<HeroRosterBox>();

    public void RefreshUI()
    {
        var capacity = GameController.Instance.playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer);
        txtCapacity.Text = Localization.Format("lb_roster_capacity", OwnedHero.All.Count, capacity);
        // The count turns red once the inventory is full.
        txtCapacity.Color = GameController.Instance.IsFullHeroCapacity() ? Palette.Bad : Color.White;
        team.Show(StateInforHeroElement.None);
        list.Show(canShowTeam: true, _ => StateInforHeroElement.None);
    }

    public void OnClickEditTeam() => LevelUpHeroController.Instance.ShowEditHeroBox();

    protected override void OnStart() => RefreshUI();
}
