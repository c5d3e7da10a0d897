/*
 * Plays whole turns of a battle and checks who acts, when the board unlocks and how waves change.
 * Each test stages enemies on the inherited battle, triggers a move by a pass, drag or tap, runs
 * game time and then compares turn counters, the phase and the board's state. Order matters
 * throughout: the staging has to precede the move, and checks in the middle of a turn depend on
 * how much time has run.
 */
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
        // From 2 to 10 the multiplier grows by 0.1 a combo, from 1.1 to 1.9. It then jumps to 3.0
        // at 11, and drops from 17.9 at 90 back to 1.0 at 91, so the pairs guard the edges of the
        // ranges.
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
        // This troop starts 2.58 further along the same column than the one before, so the troop
        // marked as last can finish while the earlier one is still on its way.
        var last = battle.lastTroop = TroopTests.Launch(new Vector2(2.58f, 0.44f));
        Pass();

        game.WaitUntil(() => last.isCompleteAttack);
        Assert.Equal(5, enemy.currentTurn);
        game.Run(5);
        // One step down from 5. A second answer, set off by the straggler, would leave 3.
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
        // Two attackers need 1.35 seconds, which is 0.35 more than twice the 0.5 of a single one;
        // the surplus is the pausing.
        Assert.Equal(seconds, game.WaitUntil(() => battle.shapesManager.state == GameState.None), 0.05);
    }

    [Fact]
    public void An_enemy_that_dies_of_poison_costs_the_others_no_turn_and_hands_on_the_target()
    {
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(Ordinary)]);
        game.Tap(enemies[0]);
        Assert.Same(enemies[0], battle.GetEnemyTarget());
        // With one turn left, both enemies are due to attack on this pass, so the poisoned one has
        // to die before its blow.
        enemies.ForEach(enemy => enemy.currentTurn = 1);
        enemies[0].SetEffect(Status(TypeEffectStatus.PoisonHealth, enemies[0].HP));
        PassAndWait();

        // Exactly one wounded hero shows that the survivor struck and the poisoned enemy did not.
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
        // Neighbours follow the order of the list, not the places on the field: the leader stands
        // between both others, yet only the one listed just before it counts.
        Assert.Equal([enemies[1]], enemies[2].lsEnemiesNearBy);
        // The first turns count up from 2 without a repeat. They are sorted because the test does
        // not fix which enemy gets which.
        Assert.Equal([2, 3, 4], enemies.Select(enemy => enemy.currentTurn).Order());
    }

    /// <summary>
    /// The last two delays lie just before and just after three seconds from the wave's death, so
    /// the move settles on either side of that moment.
    /// </summary>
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

        // A wave that ended twice would have moved the counter on to 2.
        Assert.Equal((1, BattleOutcome.Undecided, GameState.None), (battle._waveCurrent, battle.Outcome, battle.shapesManager.state));
        Assert.NotEmpty(battle.lsEnemyCurrent);
        Assert.InRange(battle.foodRewardCurrent, 1, battle.foodReward);
    }

    /// <param name="swap">A board on which a swap comes to nothing while the skill strikes; empty for an idle board.</param>
    [Theory]
    [InlineData("")]
    [InlineData("FI")]
    public void A_wave_cleared_by_a_skill_locks_the_board_and_the_heroes_until_the_next_stands(string swap)
    {
        var enemy = game.FaceEnemies([Foe(Ordinary)], health: 1)[0];
        var (caster, waiting) = (Strikers[0].Charged(), Strikers[1].Charged());
        if (swap.Length > 0)
        {
            battle.shapesManager.Lay(swap);
            // Swapping the first two tiles of "FI" matches nothing, but while the swap plays out
            // and back the phase is already Resolving when the skill is cast.
            game.Drag(ShapesManager.PositionOf(0, 0), ShapesManager.PositionOf(0, 1), frames: 1);
            Assert.Equal(TurnPhase.Resolving, battle.Phase);
        }
        game.Tap(caster.btHero);
        game.WaitUntil(() => enemy.IsDeath(), 10);
        // One second after the kill the next wave is not up yet, which is the gap in which
        // everything has to stay locked.
        game.Run(1);

        Assert.False(battle.shapesManager.AcceptsInput);
        Assert.False(waiting.IsReady);
        Assert.Equal(TurnPhase.ChangingWave, battle.Phase);
        Assert.DoesNotContain(Localization.Get("lb_ready"), HeadlessGame.TextsIn(waiting));
        // The tap must be ignored, not stored: after another 1.5 seconds the hero still holds the
        // full charge.
        game.Tap(waiting.btHero);
        game.Run(1.5);
        Assert.Equal(waiting.FullMana, waiting.currentMana);
        Assert.False(battle.shapesManager.AcceptsInput);

        game.WaitForMove();
        Assert.Equal((1, TurnPhase.Player), (battle._waveCurrent, battle.Phase));
        Assert.True(waiting.IsReady);
        Assert.Contains(Localization.Get("lb_ready"), HeadlessGame.TextsIn(waiting));
    }

    [Fact]
    public void While_a_move_plays_out_on_an_empty_field_only_a_hero_who_aids_the_team_can_cast()
    {
        game.FaceEnemies([Foe(Ordinary)]);
        var (striker, healer) = (Strikers[0].Charged(), Heroes.First(hero => !hero.SkillNeedsOpponent).Charged());
        // The swap turns "FIFF" into "IFFF", a run of three, so the move is still resolving when
        // the enemies are slain.
        battle.shapesManager.Lay("FIFF");
        game.Drag(ShapesManager.PositionOf(0, 0), ShapesManager.PositionOf(0, 1), frames: 1);
        SlayEnemies();

        Assert.Equal(TurnPhase.Resolving, battle.Phase);
        Assert.False(striker.IsReady);
        Assert.True(healer.IsReady);
        game.Tap(striker.btHero);
        game.Tap(healer.btHero);
        game.Run(2);
        // The striker keeps the full charge, while the healer has spent all of it on a cast.
        Assert.Equal((striker.FullMana, 0), (striker.currentMana, healer.currentMana));
    }

    [Fact]
    public void A_cast_that_finds_the_field_cleared_since_its_tap_keeps_the_charge_for_the_next_wave()
    {
        game.FaceEnemies([Foe(Ordinary)]);
        var striker = Strikers[0].Charged();
        // The tap has to come before the kill: the cast is accepted with an opponent present and
        // finds none when it is carried out.
        game.Tap(striker.btHero);
        SlayEnemies();
        game.Run(2);

        Assert.Equal(striker.FullMana, striker.currentMana);
        game.WaitForMove();
        Assert.True(striker.IsReady);
    }

    [Fact]
    public void A_counter_attack_answers_the_enemy_whose_blow_it_is_even_when_the_blow_lands_after_its_turn()
    {
        var (caster, other) = game.FaceEnemies([Foe(Boss, skill: NameSkill.Landslide), Foe(Ordinary)], firstTurn: 5) switch
        {
            [var boss, var ordinary] => (boss.Charged(), ordinary),
            _ => throw new InvalidOperationException("Two enemies were asked for."),
        };
        Heroes.ForEach(hero => hero.SetEffect(Status(TypeEffectStatus.CounterAttack, 50)));

        // The eruption falls after the boss's turn, and after that of the enemy who acts last.
        PassAndWait();
        // Full health here proves that the blow is still to land; without this check the test
        // could pass on an ordinary counter within the turn.
        Assert.Equal(caster.HP, caster.currentHP);
        game.Run(2);

        Assert.InRange(caster.currentHP, 1, caster.HP - 1);
        // The enemy who acted last must not be hit in place of the one who struck.
        Assert.Equal(other.HP, other.currentHP);
        Assert.Null(battle.enemyCurrentAttack);
    }
}
