/*
 * Fills in the developer's start form through taps and keys, and checks that the game leaves the
 * start scene only with valid shares. On refusal the scene, the default shares and a message
 * remain.
 */
using Tavrenly.Game.Board;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Board;

public sealed class StartSceneTests
{
    /// <summary>
    /// The two shares must add up to 40, but 50 and -10 do so and are still refused.
    /// </summary>
    [Theory]
    [InlineData("30", "10", true)]
    [InlineData("30", "11", false)]
    [InlineData("50", "-10", false)]
    [InlineData("40", "x", false)]
    public void The_game_starts_only_with_shares_that_make_a_whole(string blue, string green, bool starts)
    {
        using var game = new HeadlessGame(new HeadlessOptions { IsDeveloper = true });
        game.Tap("lb_dev_change_shares");
        foreach (var (field, text) in new[] { ("lb_dev_blue", blue), ("lb_dev_green", green) })
        {
            game.Tap(field);
            // Two strokes clear the two digits already in the field.
            game.Strike(Key.Backspace);
            game.Strike(Key.Backspace);
            game.Type(text);
        }
        game.Tap("lb_dev_start");

        Assert.Equal(starts, Scenes.Active != StartSceneManager.SceneName);
        Assert.Equal(starts ? (0.3f, 0.1f) : (0.2f, 0.2f), (Constants.Percent_Blue, Constants.Percent_Green));
        Assert.Equal(!starts, game.Texts.Contains("Tỉ lệ không đúng, tổng = 100%"));
    }
}
