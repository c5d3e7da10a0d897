/*
 * Checks that a prize is kept from the moment it is earned, even if its claim popup is never
 * answered. The same prize is earned in two separate games, one left with Back and one by a crash,
 * and what the player owns at the end must match. Earn brings each kind of prize to its open claim
 * popup, and Owned turns the possessions into one comparable text.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class OwedPrizeTests
{
    [Theory]
    [InlineData("a calendar day")]
    [InlineData("a calendar day, doubled")]
    [InlineData("a calendar hero")]
    [InlineData("a play-time gift")]
    [InlineData("a video")]
    [InlineData("a player level")]
    public void A_crash_before_the_claim_leaves_the_player_with_what_the_claim_would_have_given(string prize)
    {
        Assert.Equal(OwnedAfter(game => game.Back()), OwnedAfter(game => game.Crash()));

        string OwnedAfter(Action<HeadlessGame> end)
        {
            using var game = HeadlessGame.OnMap();
            var before = Owned();
            Earn(game, prize);
            game.WaitForPopup<ClaimBox>();
            // Nothing may be granted while the popup is open, or the later comparison would not
            // show where the prize came from.
            Assert.Equal(before, Owned());
            end(game);
            // A further crash for both endings: the granted prize must have been saved, and a
            // prize paid at the first start must not be paid again at the second.
            game.Crash();
            Assert.NotEqual(before, Owned());
            return Owned();
        }
    }

    [Fact]
    public void An_unreadable_list_of_prizes_is_set_aside_and_does_not_stop_the_start()
    {
        using var game = HeadlessGame.OnMap();
        // Well-formed JSON whose entry has a reason but no stacks, so it is the content that
        // fails.
        DataManager.SetString(OwedPrizes.Key, """[{"Reason":"Ads"}]""");

        game.Crash();

        Assert.True(DataManager.Store.Has($"{OwedPrizes.Key}_UNREADABLE_1"));
    }

    private static string Owned() => $"{DataManager.Gem} {DataManager.Food} {DataManager.StringDataItems()} {DataManager.StringDataHeroes()}";

    private static void Earn(HeadlessGame game, string prize)
    {
        var root = GameController.Instance;
        switch (prize)
        {
            case "a player level":
                DataManager.ExpPlayer = root.playerLevelDatabase.GetExpNeededLevelUp(1);
                DataManager.LastTimeCheckInDailyLogin = Time.Now;
                game.ReloadMap();
                break;
            case "a video":
                game.Tap("lb_video_reward");
                game.WatchAd();
                break;
            case "a play-time gift":
                root.TimeOnlineReward = root.onlineRewardDatabase.GetDataReward(0).timeOnlineReward;
                Claim("lb_online_reward");
                break;
            default:
                // Takes the first calendar day of the wanted kind and marks the day before it as
                // the last one reached: for IdDaily 7 the stored value is 6.
                var due = root.dailyLoginDatabase.datas.First(day => day.isRewardHero == prize.Contains("hero"));
                DataManager.CurrentRewardDailyLogin = due.IdDaily - 1;
                Claim("lb_daily_login");
                break;
        }

        if (prize.Contains("doubled"))
        {
            game.Tap("lb_claim_double");
            game.WatchAd();
        }

        void Claim(string sideButton)
        {
            game.Tap(sideButton);
            game.WaitForPopup<BaseBox>();
            game.Tap("lb_claim");
            game.WaitForPopup<ClaimBox>();
        }
    }
}
