using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

public class TurnTests : BattleTest
{
    [Fact]
    public void The_banner_shows_the_multiplier_that_the_troops_get()
    {
        foreach (var (combo, multiplier) in new[] { (2, "1.1"), (10, "1.9"), (11, "3.0"), (21, "5.0"), (90, "17.9"), (91, "1.0") })
        {
            battle.countCombo = combo;
            battle.InitComboText();
            Assert.Equal(float.Parse(multiplier), battle.GetDmgCombo(), 0.001f);
            Assert.Contains($"Attack x{multiplier}", game.Texts);
        }
    }

    [Fact]
    public void The_enemies_wait_for_the_last_troop_and_answer_once_however_late_another_ends()
    {
        var enemy = game.FaceEnemies([Foe(Ordinary)], firstTurn: 5)[0];
        TroopTests.Launch(new Vector2(2.58f, -2.14f));
        var last = battle.lastTroop = TroopTests.Launch(new Vector2(2.58f, 0.44f));
        Pass();

        game.WaitUntil(() => last.isCompleteAttack);
        Assert.Equal(5, enemy.currentTurn);
        game.Run(5);
        Assert.Equal((4, GameState.None), (enemy.currentTurn, battle.shapesManager.state));
    }

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 1.35)]
    public void The_enemies_pause_after_each_attack_only_when_several_attack(int attackers, double seconds)
    {
        var enemies = game.FaceEnemies([.. Enumerable.Repeat(Foe(Ordinary), attackers)], attack: 1);
        enemies.ForEach(enemy => enemy.currentTurn = 1);
        Pass();
        Assert.Equal(seconds, game.WaitUntil(() => battle.shapesManager.state == GameState.None), 0.05);
    }

    [Fact]
    public void An_enemy_that_dies_of_poison_costs_the_others_no_turn_and_hands_on_the_target()
    {
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(Ordinary)]);
        game.Tap(enemies[0]);
        Assert.Same(enemies[0], battle.GetEnemyTarget());
        enemies.ForEach(enemy => enemy.currentTurn = 1);
        enemies[0].SetEffect(Status(TypeEffectStatus.PoisonHealth, enemies[0].HP));
        PassAndWait();

        Assert.Single(Heroes, hero => hero.currentHP < hero.HP);
        Assert.Equal(enemies[1].Infor.backTurn, enemies[1].currentTurn);
        Assert.Same(enemies[1], battle.GetEnemyTarget());
        Assert.Empty(enemies[1].lsEnemiesNearBy);
    }

    [Fact]
    public void A_leader_takes_the_middle_of_a_trio_but_keeps_its_neighbours()
    {
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(Ordinary), Foe(Boss)], firstTurn: 2);
        Assert.Equal([-2.25f, 2.25f, 0], enemies.Select(enemy => enemy.Node.Position.X));
        Assert.Equal([enemies[1]], enemies[2].lsEnemiesNearBy);
        Assert.Equal([2, 3, 4], enemies.Select(enemy => enemy.currentTurn).Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.9)]
    [InlineData(3.1)]
    public void A_cleared_wave_ends_once_whenever_the_move_settles(double delay)
    {
        SlayEnemies();
        game.Run(delay);
        Pass();
        game.Run(10);

        Assert.Equal((1, BattleOutcome.Undecided, GameState.None), (battle._waveCurrent, battle.Outcome, battle.shapesManager.state));
        Assert.NotEmpty(battle.lsEnemyCurrent);
        Assert.InRange(battle.foodRewardCurrent, 1, battle.foodReward);
    }

    [Fact]
    public void A_battle_that_waits_for_the_player_allocates_nothing()
    {
        game.FaceEnemies([Foe(Ordinary), Foe(Boss)], firstTurn: 1);
        Heroes[0].Charged();

        // The first hint of a run may set up what every later one reuses; from then on, waiting costs nothing.
        game.Run(2 + Constants.WaitBeforePotentialMatchesCheck);
        Assert.NotEmpty(battle.shapesManager.potentialMatches);
        Assert.Equal(0, game.BytesAllocatedRunning(2.5 * Constants.WaitBeforePotentialMatchesCheck));
        Assert.NotEmpty(battle.shapesManager.potentialMatches);
    }
}
