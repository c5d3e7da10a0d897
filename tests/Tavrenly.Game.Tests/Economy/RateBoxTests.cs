/*
 * Checks when the question for a rating comes back after each answer, and how a tap on the
 * background answers it. AsksAfterVictory visits the map with the question allowed, and Answer
 * clears other popups before it taps a button.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class RateBoxTests
{
    [Fact]
    public void Later_holds_until_midnight_and_Rate_for_good()
    {
        using var game = Calendars.OnMapAt("2026-12-31 23:00");
        Assert.True(AsksAfterVictory(game, "2026-12-31 23:50"));
        Answer(game, "lb_later");
        Assert.False(AsksAfterVictory(game, "2026-12-31 23:59"));
        Assert.True(AsksAfterVictory(game, "2027-01-01 00:00"));
        Answer(game, "lb_rate");

        game.Tap("icons/settings");
        game.WaitForPopup<SettingBox>();
        game.Tap("lb_rate_the_game");
        // After Rate, opening the box by hand and choosing Later must not bring the automatic
        // question back.
        Answer(game, "lb_later");

        Assert.False(AsksAfterVictory(game, "2036-12-31 12:00"));
    }

    [Fact]
    public void The_background_answers_Later_after_five_seconds()
    {
        using var game = HeadlessGame.OnMap();
        var box = RateBox.Setup();
        var outside = new Vector2(0, Camera.HalfHeight * 0.95f);

        // At 4.5 seconds the tap is still ignored; at 5.5 it counts as Later, which is stored as
        // the coming midnight.
        game.Run(4.5);
        game.TapAt(outside);
        Assert.True(box.IsOpen);

        game.Run(1);
        game.TapAt(outside);
        Assert.Equal((false, Time.Now.Date.AddDays(1)), (box.IsOpen, DataManager.TimeShowRateLater));
    }

    private static bool AsksAfterVictory(HeadlessGame game, string wallTime)
    {
        // Set before every visit, so that only the earlier answer and the date decide.
        DataManager.CanShowRate = true;
        return game.VisitAt(wallTime).Contains(nameof(RateBox));
    }

    private static void Answer(HeadlessGame game, string button)
    {
        // Stops at the rate box or when no popup is left, since it may still be about to open.
        while (game.TopPopup is not (null or RateBox))
            game.Back();
        game.WaitForPopup<RateBox>();
        game.Tap(button);
    }
}
