/*
 * Checks the video reward on the home screen: its daily limit, the wait between videos, and what
 * its loot shows and pays. Watch goes the whole way from the button through the video to the
 * collected reward, after which the count is one higher and the next wait runs. The tests pass the
 * waits by moving the virtual clock and then running a little over a second for the button to
 * notice.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class HomeVideoTests
{
    private const string Button = "lb_video_reward";

    [Fact]
    public void Ten_videos_a_day_pay_with_a_growing_wait_between_them()
    {
        using var game = Calendars.OnMapAt("2026-12-31 20:00");
        var video = game.Find<ButtonVideoRewardHome>();
        for (var watched = 1; watched <= 10; watched++)
        {
            var gems = DataManager.Gem;
            Watch(game);
            Assert.True(DataManager.Gem > gems);
            if (watched == 10)
                break;

            game.Tap(Button);
            game.Run(1);
            // The wait after a video is two minutes times its number. After the third it is 6
            // minutes, and one second later the caption begins with "05:".
            Assert.StartsWith($"{2 * watched - 1:D2}:", video.button.Caption.Text);
            game.Clock.UtcNow += TimeSpan.FromMinutes(2 * watched);
            game.Run(1.1);
            // The tap made during the wait must not have been kept and open a video once the wait
            // is over.
            Assert.False(game.IsAdShowing);
        }
        Assert.Null(game.FindButton(Button));

        // A new visit on the same date does not bring the button back; two minutes later the date
        // changes and it is ready at once.
        game.VisitAt("2026-12-31 23:58");
        Assert.Empty(game.FindAll<ButtonVideoRewardHome>());
        game.VisitAt("2027-01-01 00:00");
        Assert.True(game.Find<ButtonVideoRewardHome>().isCanClick);
    }

    [Fact]
    public void A_video_closed_early_counts_for_nothing_and_may_be_asked_for_again()
    {
        using var game = HeadlessGame.OnMap();
        game.Tap(Button);
        game.CloseAdEarly();
        game.Run(2);
        Assert.Equal((0, null), (DataManager.CountShowVideoRewardHome, game.TopPopup));

        Watch(game);
        Assert.Equal(1, DataManager.CountShowVideoRewardHome);
    }

    [Fact]
    public void A_clock_set_back_costs_one_wait_and_no_more()
    {
        using var game = Calendars.OnMapAt("2026-06-10 12:00");
        Watch(game);

        game.VisitAt("2026-06-01 12:00");
        var video = game.Find<ButtonVideoRewardHome>();

        // The first wait is 120 seconds and starts afresh from the earlier time, instead of
        // lasting the nine days until the old one. The bounds leave room for the seconds the visit
        // itself has run.
        Assert.InRange(game.WaitUntil(() => video.isCanClick, seconds: 125), 115, 122);
    }

    [Fact]
    public void Loot_at_full_energy_says_the_energy_is_full_beside_the_rest()
    {
        using var game = HeadlessGame.OnMap();
        var video = game.Find<ButtonVideoRewardHome>();
        var full = GameController.Instance.MaxEnergy;
        // The loot varies, so videos are watched until one holds energy, at most the ten of a day.
        for (var watched = 0; ; watched++)
        {
            Assert.True(watched < 10, "No video of the day paid energy.");
            // Covers the wait left by the previous video, and adds nothing before the first.
            game.Clock.UtcNow += TimeSpan.FromMinutes(2 * watched);
            game.WaitUntil(() => video.isCanClick, seconds: 1.1);
            // Filled up again before each video, so that energy in the loot finds no room.
            DataManager.AddEnergy(full - DataManager.Energy);
            game.Tap(Button);
            game.WatchAd();
            var box = game.WaitForPopup<RewardBox>();
            var cards = game.FindAll<Item>().ToList();
            if (cards.SingleOrDefault(card => card.ItemInforData?.typeItem == TypeItem.Energy) is not { } energy)
            {
                game.Collect();
                continue;
            }

            Assert.Equal(["Energy", "Energy full"], HeadlessGame.TextsIn(energy));
            Assert.DoesNotContain(game.Texts, text => text.StartsWith("+0", StringComparison.Ordinal));
            var gems = cards.Single(card => card.ItemInforData?.typeItem == TypeItem.Gem).ItemInforData!.amount;
            var owned = DataManager.Gem;
            game.Tap("lb_claim");
            game.WaitUntil(() => !box.Node.ActiveSelf);
            Assert.DoesNotContain(game.FindAll<MoneyEffect>().SelectMany(HeadlessGame.TextsIn), text => text == "+0");
            // The energy stays at its maximum, while the gems of the same loot are paid in full.
            Assert.Equal((full, owned + gems), (DataManager.Energy, DataManager.Gem));
            return;
        }
    }

    private static void Watch(HeadlessGame game)
    {
        game.Tap(Button);
        game.WatchAd();
        game.Collect();
    }
}
