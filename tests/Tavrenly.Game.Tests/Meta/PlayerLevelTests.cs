/*
 * Follows a player's rise in level, which happens when the map loads with enough experience. Each
 * test sets ExpPlayer, reloads the map, then checks the box, the top bar or the stored values.
 * Level 1 costs 50 experience and level 2 costs 63, and what is left over carries on to the next
 * level.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public class PlayerLevelTests
{
    private static int SilverCoins => GameController.Instance.dataItems.AmountOf(TypeItem.Silver_Coin);

    /// <summary>
    /// The value "quit" matches neither branch below, so the game restarts with the box still open.
    /// </summary>
    [Theory]
    [InlineData("next")]
    [InlineData("back")]
    [InlineData("quit")]
    public void A_new_level_is_rewarded_once_whichever_way_its_box_is_left(string way)
    {
        using var game = HeadlessGame.OnMap();
        var coins = SilverCoins;
        DataManager.ExpPlayer = 50;
        game.ReloadMap();
        game.WaitForPopup<LevelUpPlayerBox>();
        Assert.Contains("26 + <color=#13FF11>6</color>", game.Texts);
        // The gems are not paid while the box is open, yet 21 are there after the restart
        // whichever way the player left.
        Assert.Equal(0, DataManager.Gem);

        if (way == "next")
        {
            var next = game.FindButton("lb_next")!.Node.Position;
            game.TapAt(next);
            // A second tap on the same spot must not pay the reward again, which the single extra
            // silver coin at the end confirms.
            game.TapAt(next);
        }
        else if (way == "back")
        {
            game.Back();
            game.Run(1);
            Assert.Contains("32/32", HeadlessGame.TextsIn(game.Find<MapScene>()));
        }
        game.Restart();

        Assert.Equal((2, 0, 21, 32), (DataManager.LevelPlayer, DataManager.ExpPlayer, DataManager.Gem, DataManager.Energy));
        Assert.Equal(coins + 1, SilverCoins);
    }

    [Fact]
    public void The_top_bar_shows_the_new_level_behind_its_box()
    {
        using var game = HeadlessGame.OnMap();
        // Level 1 takes 50 of the 69, so the bar behind the box must read 19/63 and never 69/50.
        DataManager.ExpPlayer = 50 + 19;
        game.ReloadMap();
        game.WaitForPopup<LevelUpPlayerBox>();
        game.Run(1);

        var bars = game.Find<MapScene>().Node.FindAll<Bar>();
        Assert.DoesNotContain(bars, bar => bar.Text.Text == "69/50");
        Assert.Equal(19f / 63, bars.Single(bar => bar.Text.Text == "19/63").Fill.FillAmount, precision: 3);
    }

    [Fact]
    public void Each_visit_to_the_map_raises_one_level_at_most()
    {
        using var game = HeadlessGame.OnMap();
        DataManager.ExpPlayer = 50 + 63 + 86;

        // The first visit takes 50 and leaves 149, the second takes 63 and leaves 86, and the
        // third changes nothing.
        foreach (var expected in ((int, int)[])[(2, 63 + 86), (3, 86), (3, 86)])
        {
            game.ReloadMap();
            Assert.Equal(expected, (DataManager.LevelPlayer, DataManager.ExpPlayer));
        }
    }
}
