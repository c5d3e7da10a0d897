using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

/// <summary>The road from the map into a battle and back. It never revives, so that every defeat shows in the figures.</summary>
public sealed class FightBot(HeadlessGame game, PopupBot popups, BattleBot battles)
{
    /// <summary>Pays for a stage, plays it, takes its spoils and comes back to the map.</summary>
    public (BattleOutcome Outcome, double Seconds) Fight(RoadStage stage)
    {
        game.OpenTeamFor(stage.Province, stage.Stage.ID);
        game.Tap("lb_fight");
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        var start = game.SecondsPlayed;
        var outcome = battles.Play();
        var seconds = game.SecondsPlayed - start;

        if (outcome == BattleOutcome.Won)
            LookAtSpoils();
        else
            game.WaitForPopup<DefeatBox>();
        game.Tap("lb_next");
        popups.ArriveOnMap();
        return (outcome, seconds);
    }

    private static bool IsWorthAVideo(ItemInforData drop) => drop.typeItem == TypeItem.Golden_Coin || drop.typeItem.AsTrainer() is not null;

    private void LookAtSpoils()
    {
        game.WaitForPopup<EndGameBox>();
        if (!MainBattleController.Instance.lsRewards.Exists(IsWorthAVideo)
            || game.FindButton("lb_spoils_double") is not { Interactable: true } doubling)
        {
            return;
        }
        game.Tap(doubling);
        game.WatchAd();
    }
}
