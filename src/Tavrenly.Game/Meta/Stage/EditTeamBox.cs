using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

/// <summary>The last step before a battle: the team, how it matches the enemies, and the price of the fight.</summary>
public sealed partial class EditTeamBox : BaseBox
{
    private int energy;

    public static EditTeamBox Setup() => Open<EditTeamBox>();

    /// <summary>Redraws the team and its power.</summary>
    public void RefreshUI()
    {
        var team = OwnedHero.Team;
        foreach (var (place, card) in lsHeroItem.Index())
        {
            card.Init(team.ElementAtOrDefault(place));
            card.ShowMatchUp(matchUps);
        }
        txtTeamPower.Text = $"{team.Sum(Utilities.GetHeroPower)}";
    }

    public void OnClickEditHero() => LevelUpHeroController.Instance.ShowEditHeroBox();

    protected override void OnStart()
    {
        txtIDStage.Text = ChosenStage.Title;
        if (ChosenStage.Find() is { Stage: var stage })
        {
            energy = stage.energy;
            txtEnergy.Text = $"{energy}";
            matchUps.Show(stage);
        }

        // The hero screens live on the map, and this one can also be opened at the end of a battle.
        btEditHero.SetActive(Singleton<LevelUpHeroController>.OrNone is not null);
        RefreshFightFree();
        RefreshUI();
    }

    private static void LogClick(string handler) =>
        Log.Info(StringHelper.StringColor(ColorString.green, $"EditTeamBox {handler} {DataManager.MapCurrent} - {DataManager.StageCurrent}"));

    /// <summary>A team without a hero would fight a battle that never ends, so it is refused before anything is paid.</summary>
    private static bool RefusesEmptyTeam()
    {
        if (OwnedHero.HasFighter)
            return false;
        var controller = Singleton<LevelUpHeroController>.OrNone;
        ConfirmBox.Setup().AddMessageOK("Noti", Localization.Get("lb_team_no_hero"),
            Localization.Get(controller is null ? "lb_ok" : "lb_change_team"), controller is null ? null : controller.ShowEditHeroBox);
        return true;
    }

    private void OnClickFight()
    {
        LogClick(nameof(OnClickFight));
        if (RefusesEmptyTeam())
            return;
        if (DataManager.Energy < energy)
            Shortfall.Energy();
        else if (TryLeaveForBattle())
            DataManager.AddEnergy(-energy);
    }

    /// <summary>False when the game is on its way already, so that a fight is paid for once.</summary>
    private static bool TryLeaveForBattle()
    {
        if (SceneFade.IsRunning)
            return false;
        GameController.Instance.SwitchScene(Context.SceneName.BATTLE_SCENE);
        return true;
    }
}
