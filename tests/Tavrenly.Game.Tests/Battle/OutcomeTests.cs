/*
 * Follows a battle to its end and checks what remains: campaign progress, food, heroes won,
 * dialogs and music. Tests either play the waves out through WinEveryWave or call WinBattle to go
 * straight to the result. WinEveryWave and the inherited helpers act on the battle field, so a
 * test that enters another stage and goes on using them must assign the new battle to it.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Tests.Economy;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

public class OutcomeTests : BattleTest
{
    /// <summary>
    /// Stands for a number known only at run time, since attribute arguments must be constants; the
    /// test turns it into the count of stages less one.
    /// </summary>
    private const int LastStage = -1;

    /// <summary>
    /// In turn: a stage just past the last one cleared, a stage cleared before, a stage of an
    /// earlier map, and the last stage, which opens the next map and sets the passed stage back to
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 0, 3)]
    [InlineData(0, 4, 3, 0, 4)]
    [InlineData(1, 0, 3, 1, 0)]
    [InlineData(0, 2, LastStage, 1, -1)]
    public void Only_a_first_clear_moves_the_campaign_on(int unlocked, int passed, int stage, int thenUnlocked, int thenPassed)
    {
        (DataManager.MapUnlocked, DataManager.StagePassed) = (unlocked, passed);
        battle = game.EnterStage(0, stage == LastStage ? battle._zoneInfor!.CountAllStage() - 1 : stage);
        WinEveryWave();

        Assert.Equal((thenUnlocked, thenPassed), (DataManager.MapUnlocked, DataManager.StagePassed));
        Assert.Equal(thenUnlocked > 0, DataManager.CanShowRate);
    }

    [Fact]
    public void A_victory_stands_against_a_late_blow_and_its_dialog_gives_way_by_itself()
    {
        WinEveryWave();
        // The heroes fall once the battle is already won, and the outcome must not turn.
        SlayHeroes();
        Assert.Equal(1.75, game.WaitUntil(() => game.Texts.Contains("VICTORY")), 0.1);
        // No tap is made, so the dialog must give way to the reward box on its own, about 4
        // seconds later.
        Assert.Equal(4, game.WaitUntil(() => game.TopPopup is EndGameBox), 0.1);
        Assert.True(battle.foodReward > 0);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "enable_show_inter_endgame": true }""", true)]
    public void An_advertisement_follows_the_dialog_only_when_it_is_switched_on(string settings, bool isShown)
    {
        // The settings go in before the stage is entered; an empty object shows the default, which
        // is no advertisement.
        game.Configure(settings);
        game.EnterStage().WinBattle();
        game.WaitForPopup<EndGameBox>();
        Assert.Equal(isShown, game.IsAdShowing);
    }

    [Fact]
    public void Heroes_drop_only_while_the_roster_has_room()
    {
        var drops = new List<int>();
        // A single win may drop nothing, so twelve are pooled before the ids are checked.
        for (var i = 0; i < 12; i++)
        {
            battle = game.LoadStage();
            battle.WinBattle();
            drops.AddRange(battle.lsHeroRewards);
        }
        Assert.NotEmpty(drops);
        Assert.All(drops, id => Assert.True(id is >= 0 and <= 4 or >= 10 and <= 14));

        var root = GameController.Instance;
        for (var i = 0; i < 12; i++)
        {
            battle = game.LoadStage();
            // Fills the roster up to the limit for the player's level. The limit is read afresh in
            // each round, so a level gained on the way is filled as well.
            while (root.dataHeroes.lsDataTeamPlayers.Count < root.playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer))
                root.rewardDatabase.ClaimHero(0, Reason.EndGameReward);
            battle.WinBattle();
            Assert.Empty(battle.lsHeroRewards);
        }
    }

    [Fact]
    public void A_defeat_by_poison_keeps_the_board_locked_and_its_dialog_closes_once()
    {
        // Poison as strong as the hero's full health kills at its first tick.
        Heroes.ForEach(hero => hero.SetEffect(Status(TypeEffectStatus.PoisonHealth, hero.HP)));
        Pass();
        game.WaitUntil(() => game.Texts.Contains("DEFEAT"));
        game.Tap("lb_tap_to_go_on");
        var popup = game.WaitForPopup<DefeatBox>();
        Assert.Equal(0, battle.foodReward);
        Assert.False(battle.shapesManager.AcceptsInput);

        popup.Hide();
        // Five seconds leave time for a second dialog to show itself.
        game.Run(5);
        Assert.Null(game.TopPopup);
    }

    /// <summary>
    /// The delays let the team fall at once, or 3.2 or 4.85 seconds after the wave's last enemy, at
    /// different moments of the change.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3.2, false)]
    [InlineData(4.85, false)]
    public void A_team_that_falls_between_two_waves_can_be_revived_and_win_its_food(double delay, bool isVideo)
    {
        var food = battle.foodReward;
        SlayEnemies();
        game.Run(delay);
        SlayHeroes();
        game.WaitForPopup<DefeatBox>().Hide();
        // The defeat must not overwrite the state, because the wave change still has to go on
        // after the revival.
        Assert.Equal(GameState.ChangingWave, battle.shapesManager.state);

        battle.Replay(isVideo);
        // A revival by video gives back half of the health, the other kind all of it.
        Assert.All(Heroes, hero => Assert.Equal(hero.Infor.HP * (isVideo ? 0.5f : 1), hero.currentHP));
        WinEveryWave();
        // A defeat sets the food to 0, so the revival has to restore the amount noted at the
        // start.
        Assert.Equal(food, battle.foodReward);
    }

    [Fact]
    public void Back_does_nothing_and_fleeing_gains_nothing_but_the_maps_music()
    {
        var food = DataManager.Food;
        SlayEnemies();
        game.Back();
        game.Run(2);
        Assert.Equal(Context.SceneName.BATTLE_SCENE, Scenes.Active);

        game.Tap("lb_flee");
        game.WaitForScene(Context.SceneName.MAP_SCENE);
        // The food is unchanged although a whole wave was slain, and -1 means that no stage has
        // been passed.
        Assert.Equal((food, -1), (DataManager.Food, DataManager.StagePassed));
        Assert.Same(GameController.Instance.musicManager.BGMusic, GameController.Instance.musicManager.musicSource.Clip);
    }

    /// <summary>
    /// Runs its condition again and again for up to 60 seconds, slaying whatever stands on the
    /// field. It holds back while a wave is coming and stops once the battle counts as won.
    /// </summary>
    private void WinEveryWave() => game.WaitUntil(
        () =>
        {
            if (!battle.IsWaveComing)
                SlayEnemies();
            return battle.Outcome == BattleOutcome.Won;
        },
        seconds: 60);
}
