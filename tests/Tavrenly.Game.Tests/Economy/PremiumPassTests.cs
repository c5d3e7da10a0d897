/*
 * Covers the premium pass: buying it for gems, claiming once per date, and opening by itself.
 * DataManager.PremiumPassIndex counts the claims left, so tests set or read it to follow the pass
 * without playing through many days. Open brings up the pass popup from its map button.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class PremiumPassTests
{
    private static SideButton PassButton => MapController.Instance.premiumPass.btShow;

    [Fact]
    public void The_pass_is_sold_for_gems_only_while_no_claims_are_left()
    {
        using var game = HeadlessGame.OnMap();
        Open(game);
        game.Tap("lb_pass_buy");
        game.WaitForPopup<ConfirmBox>();
        game.Back();
        Assert.False(PremiumPass.HasClaims);

        // Five gems above the price must remain, which shows that the earlier tap without enough
        // gems charged nothing.
        DataManager.AddGem(PremiumPass.pack!.price + 5);
        game.Tap("lb_pass_buy");

        Assert.Equal((5, 30), (DataManager.Gem, DataManager.PremiumPassIndex));
        Assert.Null(game.FindButton("lb_pass_buy"));
    }

    /// <summary>
    /// On 1 November 24 hours and 50 minutes pass within one date, and the claim stays closed. A
    /// clock set back two days keeps it closed too, but one set back a year opens it, so a wrong
    /// future date cannot lock the pass for that long.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 00:01", "2026-06-10 23:58", false)]
    [InlineData("2026-06-10 23:58", "2026-06-11 00:00", true)]
    [InlineData("2026-12-31 23:58", "2027-01-01 00:00", true)]
    [InlineData("2026-11-01 00:05", "2026-11-01 23:55", false)]
    [InlineData("2026-06-10 12:00", "2026-06-08 12:00", false)]
    [InlineData("2027-06-10 12:00", "2026-06-08 12:00", true)]
    public void One_claim_is_open_each_day(string claimed, string visit, bool isOpen)
    {
        using var game = Calendars.OnMapAt(claimed);
        DataManager.PremiumPassIndex = 5;
        var food = DataManager.Food;
        Open(game);
        game.DoubleTap("lb_claim");
        game.Collect();
        Assert.Null(game.TopPopup);
        Assert.Equal(4, DataManager.PremiumPassIndex);
        Assert.Equal(food + PremiumPass.pack!.itemsResult.Single(stack => stack.typeItem == TypeItem.Food).amount, DataManager.Food);

        game.SetClock(visit);
        game.Restart();
        Assert.Equal(isOpen, PassButton.IsWaiting);
        Open(game);
        game.Tap("lb_claim");
        Assert.Equal(isOpen ? 3 : 4, DataManager.PremiumPassIndex);
    }

    [Fact]
    public void It_opens_by_itself_twice_a_day_at_most_a_quarter_of_an_hour_apart()
    {
        using var game = Calendars.OnMapAt("2026-06-10 08:00");
        string[] visits = ["2026-06-10 08:14", "2026-06-10 08:16", "2026-06-10 20:00", "2026-06-11 00:00"];

        // The arrival at 08:00 counts as the first opening: 14 minutes later is too soon, 16 is
        // enough, and 20:00 would be the third that day.
        Assert.Equal([false, true, false, true], visits.Select(time => game.VisitAt(time).Contains(nameof(PremiumPassBox))));
    }

    private static void Open(HeadlessGame game)
    {
        game.Tap("lb_offer_pass");
        game.WaitForPopup<PremiumPassBox>();
    }
}
