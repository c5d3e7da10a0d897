/*
 * Follows the chain of play-time gifts through its popup: the countdown, the claim, the new start
 * on another date and the layout of the cards. Open brings up the popup, and PlayAndClaim moves
 * the play time almost to the current gift's goal, lets it become ready and claims it. Progress
 * lives in the data store and in GameController.TimeOnlineReward, which tests also set directly to
 * skip the wait. The geometry helpers at the end turn nodes and drawn text into world rectangles
 * for the overlap check.
 */
using SkiaSharp;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class OnlineRewardTests
{
    /// <summary>
    /// Looked up at each access, so no test keeps a controller from before a restart.
    /// </summary>
    private static OnlineRewardController Chain => MapController.Instance.onlineRewardController;

    private static IReadOnlyList<OnlineRewardModleData> Steps => GameController.Instance.onlineRewardDatabase.datas;

    [Fact]
    public void Each_gift_needs_its_own_time_and_the_last_ends_the_day()
    {
        using var game = Calendars.OnMapAt("2026-06-10 12:00");
        Open(game);
        foreach (var step in Steps)
        {
            // Allows ten seconds for what ran since the countdown began: a gift of 300 seconds may
            // show 290 to 300. The upper bound proves that play time spent on the gift before does
            // not count for this one.
            Assert.InRange(Chain.SecondsLeft, step.timeOnlineReward - 10, step.timeOnlineReward);
            Assert.Contains(TimeManager.ShowTime(Chain.SecondsLeft), game.Texts);
            game.Tap("lb_claim");
            Assert.Equal(step.IDReward, Chain.CurrentReward);
            PlayAndClaim(game);
        }

        // Holds only while a new game has no gems and no earlier gift gives any.
        Assert.Equal(Steps[^1].inforData.amount, DataManager.Gem);
        Assert.True(Chain.view.openRewardBtn.IsDone);
        Assert.Contains(game.Texts, text => text.StartsWith("Reset in: 11:59:", StringComparison.Ordinal));
    }

    /// <summary>
    /// The date decides, not the hours that passed. On 8 March only 22.5 hours lie between the two
    /// times, yet the chain restarts; on 1 November 24 hours and 29 minutes do, yet it goes on. A
    /// clock set back keeps the chain within the same date and restarts it on an earlier one.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 22:00", "2026-06-11 00:00", 0)]
    [InlineData("2026-12-31 22:00", "2027-01-01 00:00", 0)]
    [InlineData("2026-03-08 00:30", "2026-03-09 00:00", 0)]
    [InlineData("2026-11-01 00:30", "2026-11-01 23:59", 1)]
    [InlineData("2026-06-10 22:00", "2026-06-10 01:00", 1)]
    [InlineData("2026-06-10 22:00", "2026-06-09 22:00", 0)]
    public void The_chain_starts_afresh_on_another_date_whether_watched_or_not(string claimed, string later, int step)
    {
        foreach (var isWatched in (bool[])[true, false])
        {
            using var game = Calendars.OnMapAt(claimed);
            Open(game);
            PlayAndClaim(game);
            // Makes the second gift ready. If the chain goes on, its claim button is active; if it
            // restarts, this play time must be dropped too, or the first gift could be claimed at
            // once.
            GameController.Instance.TimeOnlineReward = Steps[1].timeOnlineReward;
            game.Step();

            game.SetClock(later);
            // Watched means that the popup stays open while the date changes; otherwise the game
            // has to notice the change from its stored state at the next start.
            if (!isWatched)
            {
                game.Restart();
                Open(game);
            }
            game.Step();

            Assert.Equal(step, Chain.CurrentReward);
            Assert.Equal(step == 1, game.FindButton("lb_claim")!.Interactable);
        }
    }

    [Fact]
    public void An_unreadable_day_starts_the_chain_afresh()
    {
        using var game = HeadlessGame.OnMap();
        DataManager.Store.SetInt(StringHelper.CURRENT_ID_REWARD_ONLINE, 3);
        DataManager.SetString(StringHelper.TIME_START_REWARD, "10 März");

        game.Restart();

        // The stored step 3 is dropped, and the unreadable day is replaced by midnight of the
        // current date in a form that can be read again.
        Assert.Equal((0, "2026-03-10 00:00:00"), (Chain.CurrentReward, DataManager.Store.GetString(StringHelper.TIME_START_REWARD)));
    }

    [Fact]
    public void The_background_closes_the_popup_after_a_moment_and_the_panel_never_does()
    {
        using var game = HeadlessGame.OnMap();
        var box = Open(game);
        var outside = new Vector2(0, Camera.HalfHeight * 0.95f);

        // This tap comes right after the opening and must be ignored. After a second, one on the
        // panel still does nothing, and only then does the same outside tap close the popup.
        game.TapAt(outside);
        game.Run(1);
        game.TapAt(Vector2.Zero);
        Assert.True(box.IsOpen);

        game.TapAt(outside);
        Assert.False(box.IsOpen);
    }

    [Fact]
    public void No_mark_on_a_gift_covers_its_name_or_amount_while_it_waits_is_ready_or_is_taken()
    {
        using var game = HeadlessGame.OnMap();
        var box = Open(game);
        // Each round checks the current gift while it waits and again once it is ready, with the
        // earlier ones already taken. The call after the loop covers the state where all are
        // taken.
        foreach (var step in Steps)
        {
            AssertNamesInView();
            GameController.Instance.TimeOnlineReward = step.timeOnlineReward;
            game.WaitUntil(() => Chain.view.openRewardBtn.IsWaiting, seconds: 1.1);
            AssertNamesInView();
            game.DoubleTap("lb_claim");
            game.Collect();
        }
        AssertNamesInView();

        // The marks are the ready badge and the check of a gift that is taken; the countdown is the heading above the card.
        void AssertNamesInView()
        {
            var ready = Localization.Get("lb_reward_ready");
            foreach (var cell in box.Node.FindAll<ElementOnlineReward>())
            {
                var card = cell.Node.FindAll<Card>().Single();
                // For the ready badge the mark is the label's parent, since the whole badge can
                // cover text and not just its word.
                var marks = cell.Node.FindAll<Label>().Where(label => label.Text == ready).Select(label => label.Node.Parent!)
                    .Concat(cell.Node.FindAll<Image>().Where(image => image.Sprite?.Key == "icons/check").Select(image => image.Node)).ToList();
                // Without this count the overlap check would pass when no mark is found at all.
                Assert.Equal(cell.IsClaimable || cell.IsClaimed ? 1 : 0, marks.Count);
                foreach (var (mark, text) in marks.SelectMany(mark => ((Label[])[card.Caption, card.Corner]).Select(text => (mark, text))))
                    Assert.False(Footprint(mark).IntersectsWith(Drawn(text)), $"A mark covers \"{text.Text}\" on the gift {card.Caption.Text}");
            }
        }
    }

    [Fact]
    public void At_full_energy_the_energy_gift_shows_its_whole_amount_and_its_popup_says_that_none_fits()
    {
        using var game = HeadlessGame.OnMap();
        var step = Steps.Single(step => step.inforData.typeItem == TypeItem.Energy);
        DataManager.Store.SetInt(StringHelper.CURRENT_ID_REWARD_ONLINE, step.IDReward);
        GameController.Instance.TimeOnlineReward = step.timeOnlineReward;
        // AddEnergy takes a difference, so this fills the energy exactly to its maximum.
        DataManager.AddEnergy(GameController.Instance.MaxEnergy - DataManager.Energy);
        Open(game);
        Assert.Contains($"+{step.inforData.amount} Energy", game.Texts);

        game.DoubleTap("lb_claim");
        var popup = game.WaitForPopup<X2RewardBox>();
        Assert.Equal(["Energy", "Energy full"], HeadlessGame.TextsIn(popup.Node.FindAll<Item>().Single()));
    }

    /// <summary>
    /// Finds where the text itself sits inside its label, as the node may be much larger. Half the
    /// free space is multiplied by the alignment values: with a label 100 wide and text 40 wide, a
    /// factor of 0 keeps the text centred and 1 shifts its centre by 30.
    /// </summary>
    private static SKRect Drawn(Label label)
    {
        var slack = (label.Node.Size - label.TextSize) / 2 * new Vector2((int)label.Style.Align, (int)label.Style.VerticalAlign);
        return Bounds(label.Node, slack, label.TextSize);
    }

    private static SKRect Footprint(Node node) => Bounds(node, Vector2.Zero, node.Size);

    /// <summary>
    /// Transforms all four corners to world space before taking the extremes, so a rotated or
    /// scaled node gets the upright box around it. Minimum before maximum keeps the rectangle in
    /// order, which IntersectsWith needs.
    /// </summary>
    private static SKRect Bounds(Node node, Vector2 centre, Vector2 size)
    {
        var corners = ((ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)]).ToArray().Select(side => node.ToWorld(centre + side * size / 2)).ToList();
        return new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private static OnlineRewardBox Open(HeadlessGame game)
    {
        game.Tap("lb_online_reward");
        return game.WaitForPopup<OnlineRewardBox>();
    }

    /// <summary>
    /// Needs the popup open. Play time is set one second short, so the game itself counts the last
    /// second and turns the button on. The double tap must not claim the next gift as well.
    /// </summary>
    private static void PlayAndClaim(HeadlessGame game)
    {
        GameController.Instance.TimeOnlineReward = Steps[Chain.CurrentReward].timeOnlineReward - 1;
        game.WaitUntil(() => Chain.view.openRewardBtn.IsWaiting, seconds: 1.1);
        game.DoubleTap("lb_claim");
        game.Collect();
    }
}
