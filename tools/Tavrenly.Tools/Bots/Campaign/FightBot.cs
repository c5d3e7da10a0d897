using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

/// <summary>The road from the map into a battle and back. It never revives, so that every defeat shows in the figures.</summary>
public sealed class FightBot(HeadlessGame game, PopupBot popups, BattleBot battles)
{
    /// <summary>Pays with energy, or else with a video. False, and back on the map, when neither is to be had.</summary>
    public bool TryEnter(RoadStage stage)
    {
        game.OpenTeamFor(stage.Province, stage.Stage.ID);
        if (DataManager.Energy >= stage.Stage.energy)
        {
            game.Tap("lb_fight");
            return true;
        }
        if (TryWatchVideo("lb_fight_free"))
            return true;
        popups.CloseAll();
        return false;
    }

    /// <summary>Plays the battle that has been entered, takes its spoils and comes back to the map.</summary>
    public (BattleOutcome Outcome, double Seconds) FightAndReturn()
    {
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        var start = game.SecondsPlayed;
        var outcome = battles.Play();
        var seconds = game.SecondsPlayed - start;

        if (outcome == BattleOutcome.Lost)
        {
            game.WaitForPopup<DefeatBox>();
        }
        else
        {
            game.WaitForPopup<EndGameBox>();
            if (MainBattleController.Instance.lsRewards.Exists(drop => drop.typeItem is TypeItem.Golden_Coin || drop.typeItem.AsTrainer() is not null))
                TryWatchVideo("lb_spoils_double");
        }
        game.Tap("lb_next");
        popups.ArriveOnMap();
        return (outcome, seconds);
    }

    private bool TryWatchVideo(string buttonName)
    {
        if (game.FindButton(buttonName) is not { Interactable: true } button)
            return false;
        game.Tap(button);
        game.WatchAd();
        return true;
    }
}
