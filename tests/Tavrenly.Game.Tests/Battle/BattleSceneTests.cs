/*
 * Checks the battle scene as the player sees and taps it: banner, food count, targets, crowns and
 * moving ground. The base class enters a stage for each test, as xUnit builds a new instance every
 * time, so changes to the battle do not carry over. The targeting tests set up their enemies with
 * FaceEnemies, find tap points through GaugeOf or a figure's size, and then read which enemy
 * answers.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

public class BattleSceneTests : BattleTest
{
    /// <summary>
    /// Both conditions are needed. 1536 by 2048 at 264 dpi is 9.7 inches across the diagonal with a
    /// ratio of 1.33; 1200 by 2400 at 300 dpi is 8.9 inches, but its ratio of exactly 2 already
    /// rules it out; 768 by 1024 at 213 dpi is a mere 6 inches.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 264, true)]
    [InlineData(2048, 1536, 264, true)]
    [InlineData(1080, 2340, 300, false)]
    [InlineData(1200, 2400, 300, false)]
    [InlineData(768, 1024, 213, false)]
    public void A_tablet_is_large_and_less_than_twice_as_long_as_wide(int width, int height, int dpi, bool isTablet) =>
        Assert.Equal(isTablet, CheckTablet.IsTable(new Vector2(width, height), dpi));

    [Fact]
    public void The_wave_banner_is_clear_of_the_board_when_the_player_gets_the_move()
    {
        var words = game.FindAll<WaveBanner>().Single().Node.FindAll<Label>().Single();
        Assert.Equal($"Wave 1/{battle._stageInfor!.waveInfors.Count}", words.Text);
        // The banner's centre must stand more than two candy heights above the board's top left
        // point.
        Assert.True(words.Node.Position.Y > ShapesManager.TopLeft.Y + 2 * ShapesManager.CandySize.Y);
    }

    [Fact]
    public void Food_that_lands_close_together_counts_whole_but_never_past_the_stages_food()
    {
        battle.foodReward = 100;
        battle.mainBattleScene.SetReward(50);
        game.Run(0.2);
        // The second sum comes 0.2 seconds after the first, and 50 + 40 must still make 90.
        battle.mainBattleScene.SetReward(40);
        game.Run(1);
        Assert.Equal(90, battle.foodRewardCurrent);

        // With no more than a hundred left, every enemy that falls claims all of it.
        game.FaceEnemies([Foe(Ordinary), Foe(Ordinary), Foe(Ordinary)]);
        // Three claims on top of the 90 would overshoot, so the count has to stop at the stage's
        // 100.
        SlayEnemies();
        game.Run(3);
        Assert.Equal(100, battle.foodRewardCurrent);
        Assert.Contains("100", game.Texts);
    }

    [Fact]
    public void A_tap_on_an_enemys_bars_dial_or_the_edge_of_its_figure_makes_it_the_target_without_widening_what_troops_hit()
    {
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(Boss), Foe(MiniBoss)], TypeSpawnEnemy.E_3_2);
        foreach (var enemy in enemies)
        {
            var (health, dial) = GaugeOf(enemy);
            var figure = enemy.Node.FindAll<EnemyFigure>().Single().Node.FindAll<Image>().Last().Node;
            // Points away from the middle of the field: an enemy at x = -3 gives (-1, 0), and one
            // at x = 0, which has no outer side, gives straight up.
            var outward = enemy.Node.Position.X == 0 ? Vector2.UnitY : new Vector2(MathF.Sign(enemy.Node.Position.X), 0);
            // An offset of 0.45 of the full size is nine tenths of the way from the centre to the
            // edge, so the point is still inside the figure.
            var edge = figure.ToWorld(outward * figure.Size * 0.45f);
            foreach (var point in new[] { health.Position, dial.Position, edge })
            {
                // Another enemy is made the target first, so the tap has to change something to
                // pass.
                battle.SetEnemyTarget(enemies.First(other => other != enemy), isPlayerChoose: false);
                game.TapAt(point);
                Assert.True(battle.enemyTarget == enemy, $"a tap at {point} missed {enemy.Node.Name}");
            }

            // Troops still meet the body alone.
            var body = enemy.Node.Get<Collider>()!.Bounds;
            Assert.Equal(new Vector2(enemy.Node.Size.X, enemy.Node.Size.Y) / 2, body.HalfSize);
            Assert.Equal(enemy.Node.Position, body.Centre);
            // The health bar that has just taken a tap must not be found as this enemy's collider,
            // or troops would strike it there.
            Assert.NotEqual(enemy.Node.Get<Collider>(), Physics.AtPoint(health.Position));
        }
    }

    [Fact]
    public void In_every_layout_each_enemys_bars_dial_and_middle_answer_for_it_alone()
    {
        foreach (var layout in Enum.GetValues<TypeSpawnEnemy>())
        {
            var places = WaveLayouts.Places(layout);
            // The mini boss takes the first place and the rest get ids from 0 to 11 that shift
            // with the layout, so that different figures stand side by side. For a layout of value
            // 11 the next two places get 11 and 0.
            var enemies = game.FaceEnemies([Foe(MiniBoss), .. places.Skip(1).Select((_, place) => Foe(((int)layout + place) % 12))], layout);
            foreach (var enemy in enemies)
            {
                var (health, dial) = GaugeOf(enemy);
                // Where no hit area lies under the point the result is null, which fails the
                // assertion as well.
                foreach (var point in new[] { health.Position, dial.Position, enemy.Node.Position })
                    Assert.True(HitArea.At(point)?.Node.IsWithin(enemy.Node), $"in {layout} a tap at {point} misses {enemy.Node.Name}");
            }
        }
    }

    [Fact]
    public void A_mini_boss_wears_a_crown_in_its_elements_colours_that_takes_taps_as_its_figure_does()
    {
        const int gloopGlutton = 22;
        var enemies = game.FaceEnemies([Foe(Ordinary), Foe(MiniBoss, Elements.Fire), Foe(gloopGlutton, Elements.Ice)], TypeSpawnEnemy.E_3_1);
        // SingleOrDefault gives null for an enemy without a war crown and throws if one wears two.
        var crowns = enemies.Select(enemy => enemy.Node.FindAll<Image>().SingleOrDefault(image => image.Sprite!.Key.StartsWith("enemies/war-crown"))).ToList();
        Assert.Equal([null, "enemies/war-crown@fire", "enemies/war-crown@ice"], crowns.Select(crown => crown?.Sprite!.Key));

        // The glutton trades its own crown for the war crown.
        Assert.DoesNotContain(enemies[2].Node.FindAll<Image>(), image => image.Sprite!.Key.StartsWith("enemies/gloop#crown"));

        // Its top stands above the drawing that it is worn on.
        var top = crowns[1]!.Node.ToWorld(new Vector2(0, crowns[1]!.Node.Size.Y * 0.3f));
        battle.SetEnemyTarget(enemies[0], isPlayerChoose: false);
        game.TapAt(top);
        Assert.Same(enemies[1], battle.enemyTarget);
    }

    [Fact]
    public void The_ground_rolls_a_tile_a_second_only_in_test_mode()
    {
        var ground = game.FindAll<Image>().First(image => image.Sprite == battle._zoneInfor!.sprGround).Node;
        var rest = ground.Position;
        battle.mainBattleScene.canTest = true;
        // Waits at most a second for the ground to sink more than 6 units below its rest.
        game.WaitUntil(() => ground.Position.Y < rest.Y - 6, 1);

        battle.mainBattleScene.canTest = false;
        // A single frame after test mode ends must put the ground back exactly, not merely halt
        // it.
        game.Step();
        Assert.Equal(rest, ground.Position);
    }

    /// <summary>
    /// Takes the tallest bar as the health bar, so a taller bar added to an enemy would be picked
    /// instead. The dial is found by its sprite key, and an image without a sprite is passed over.
    /// </summary>
    private static (Node Health, Node Dial) GaugeOf(Enemy enemy) =>
        (enemy.Node.FindAll<Bar>().MaxBy(bar => bar.Node.Size.Y)!.Node,
         enemy.Node.FindAll<Image>().First(image => image.Sprite?.Key == "battle/dial").Node);
}
