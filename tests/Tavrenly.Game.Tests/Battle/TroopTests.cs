/*
 * Launches troops at staged enemies in a headless battle and reads the outcome from enemy health,
 * hero mana and what is left in the scene. Launch takes a troop from the pool and arms it through
 * Init; the turn tests use it too. It needs a game with a battle entered, because it reads the
 * controllers' static instances.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

public class TroopTests
{
    /// <summary>A fire troop that deals about 30 to the staged enemies.</summary>
    public static Troops Launch(Vector2 from, bool isCrit = false)
    {
        var troop = Pool.Spawn(Troops.Template, MainBattleController.Instance.mainBattleScene.tfTroopParent, from);
        troop.Init(GameController.Instance.troopsDatabase.GetTroopByElement(Elements.Fire), 100, isCrit);
        return troop;
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(144)]
    public void Each_column_strikes_the_first_rank_that_it_meets_at_any_frame_rate(int framesPerSecond)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { FramesPerSecond = framesPerSecond });
        var battle = game.EnterStage();
        var enemies = game.FaceEnemies([.. Enumerable.Repeat(Foe(0, Elements.Holy), 5)], TypeSpawnEnemy.E_5_1);
        // Seven troops start 0.86 apart, from x = -2.58 to 2.58. With the critical one in the
        // middle counting twice they deal eight shares of 30, which is the sum of 2, 1, 2, 1, 2.
        for (var column = -3; column <= 3; column++)
            Launch(new Vector2(0.86f * column, -2.14f), isCrit: column == 0);
        game.Run(4);

        // The two outer columns of each side meet the front rank, which shields the second; the middle troop counts double.
        Assert.Equal([2, 1, 2, 1, 2], enemies.Select(enemy => MathF.Round((enemy.HP - enemy.currentHP) / 30)));
        // One mana for each of the seven hits, to one hero only.
        Assert.Equal([0, 0, 7, 0, 0], battle.lsHeroPlayer.Select(hero => hero.currentMana));
        Assert.Empty(game.FindAll<Troops>());
        Assert.Empty(battle.mainBattleScene.tfFxParent.FindAll<ParticleEffect>());
    }

    [Fact]
    public void A_troop_that_hits_nothing_brings_double_mana_and_one_without_a_definition_completes()
    {
        using var game = HeadlessGame.OnMap();
        var battle = game.EnterStage();
        game.FaceEnemies([Foe(0)]);
        Launch(new Vector2(2.58f, 1.3f));
        var blank = Pool.Spawn(Troops.Template);
        blank.Init(null, 100, isCrit: false);
        game.Run(2);

        Assert.Equal(2, battle.lsHeroPlayer[2].currentMana);
        Assert.True(blank.isCompleteAttack);
    }
}
