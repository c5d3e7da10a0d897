using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

public class BattleSceneTests : BattleTest
{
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
        Assert.True(words.Node.Position.Y > ShapesManager.TopLeft.Y + 2 * ShapesManager.CandySize.Y);
    }

    [Fact]
    public void Food_that_lands_close_together_counts_whole_but_never_past_the_stages_food()
    {
        battle.foodReward = 100;
        battle.mainBattleScene.SetReward(50);
        game.Run(0.2);
        battle.mainBattleScene.SetReward(40);
        game.Run(1);
        Assert.Equal(90, battle.foodRewardCurrent);

        // With no more than a hundred left, every enemy that falls claims all of it.
        game.FaceEnemies([Foe(Ordinary), Foe(Ordinary), Foe(Ordinary)]);
        SlayEnemies();
        game.Run(3);
        Assert.Equal(100, battle.foodRewardCurrent);
        Assert.Contains("100", game.Texts);
    }

    [Fact]
    public void The_ground_rolls_a_tile_a_second_only_in_test_mode()
    {
        var ground = game.FindAll<Image>().First(image => image.Sprite == battle._zoneInfor!.sprGround).Node;
        var rest = ground.Position;
        battle.mainBattleScene.canTest = true;
        game.WaitUntil(() => ground.Position.Y < rest.Y - 6, 1);

        battle.mainBattleScene.canTest = false;
        game.Step();
        Assert.Equal(rest, ground.Position);
    }
}
