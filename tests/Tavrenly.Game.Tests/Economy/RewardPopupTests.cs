/*
 * Tests the popups that hand out rewards: the plain one, the timed one that a video can double,
 * and the effects that fly up after a claim. Popups are queued, so a test may set up several and
 * then handle them in order. The main rule under test is that a reward is paid exactly once,
 * whichever way the popup is left, so totals are often checked again after a restart.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class RewardPopupTests
{
    [Theory]
    [InlineData("claim")]
    [InlineData("back")]
    [InlineData("quit")]
    [InlineData("scene change")]
    public void A_reward_and_the_one_waiting_behind_it_are_each_granted_once(string wayOut)
    {
        using var game = HeadlessGame.OnMap();
        var gems = DataManager.Gem;
        OfferGems(5);
        OfferGems(70);

        // The popups are not answered here: loading the scene must pay both the open one and the
        // queued one.
        if (wayOut == "scene change")
        {
            Scenes.Load(Context.SceneName.MAP_SCENE);
            game.Step(2);
            Assert.Equal(gems + 75, DataManager.Gem);
        }
        else if (wayOut != "quit")
        {
            // The totals add up: 5 after the first popup, then 5 + 70 = 75. Only the front popup's
            // amount may be on screen.
            foreach (var (shown, total) in (ReadOnlySpan<(string, int)>)[("x5", 5), ("x70", 75)])
            {
                var box = game.WaitForPopup<RewardBox>();
                Assert.Equal([shown], game.Texts.Where(text => text.StartsWith('x')));
                if (wayOut == "claim")
                    game.DoubleTap("lb_claim");
                // After a claim both Backs are surplus; in the back case the first is the way out
                // and the second is surplus. Neither may pay again or take the popup behind.
                game.Back();
                game.Back();
                Assert.Equal(gems + total, DataManager.Gem);
                game.WaitUntil(() => !box.IsOpen, seconds: 1);
            }
        }

        // In the quit case this is the way out itself and must pay both rewards; in the others it
        // must add nothing.
        game.Restart();
        Assert.Equal(gems + 75, DataManager.Gem);

        static void OfferGems(int amount) =>
            RewardBox.Setup("Rewards", [new ItemInforData(TypeItem.Gem, amount)], () => DataManager.AddGem(amount));
    }

    // Each amount is offered in a popup of its own, queued behind the one before, and "full" is a card where none arrives.
    [Theory]
    [InlineData("2", 0, "full", "prize")]
    [InlineData("12", 0, "full", "timed")]
    [InlineData("30", 5, "5", "prize")]
    [InlineData("5", 5, "5", "prize")]
    [InlineData("12", 5, "5", "timed")]
    [InlineData("4", 2, "2", "held by opener")]
    [InlineData("4 4", 5, "4 1", "held by opener")]
    [InlineData("4 4", 4, "4 full", "held by opener")]
    public void Energy_cards_and_their_flights_show_the_points_that_arrive(string amounts, int room, string arriving, string opener)
    {
        using var game = HeadlessGame.OnMap();
        var maxEnergy = GameController.Instance.MaxEnergy;
        // Leaves exactly room points free below the maximum. With a room of 5 and two offers of 4,
        // the first card shows 4 and the second only the 1 that still fits.
        DataManager.AddEnergy(maxEnergy - room - DataManager.Energy);
        var offered = amounts.Split(' ').Select(int.Parse).ToList();
        foreach (var amount in offered)
        {
            List<ItemInforData> stacks = [new(TypeItem.Energy, amount), new(TypeItem.Gem, 5)];
            if (opener == "timed")
                X2RewardBox.Setup(Reason.OnlineReward, "", stacks, null);
            else if (opener == "held by opener")
                RewardBox.Setup("Video reward", stacks, PendingReward.Hold(new Prize(Reason.Ads, stacks)).Settle);
            else
                RewardBox.Setup("Rewards", new Prize(Reason.Ads, stacks));
        }

        foreach (var points in arriving.Split(' '))
        {
            var box = game.WaitForPopup<ClaimBox>();
            var isFull = points == "full";
            var card = game.FindAll<Item>().Single(card => card.ItemInforData?.typeItem == TypeItem.Energy);
            Assert.Equal(["Energy", isFull ? "Energy full" : $"+{points} Energy"], HeadlessGame.TextsIn(card));
            Assert.Equal(isFull, card.Node.IsGrey);
            Assert.DoesNotContain(game.Texts, text => text.StartsWith("+0", StringComparison.Ordinal));
            // The claim button may come late, so the wait allows 3.5 seconds.
            game.WaitUntil(() => game.FindButton("lb_claim") is not null, seconds: 3.5);
            game.Tap("lb_claim");
            game.WaitUntil(() => !box.Node.ActiveSelf);
            // Energy that does not fit gets no flight, while the gems of the same popup still fly.
            Assert.Equal(isFull ? ["+5"] : [$"+{points}", "+5"], game.FindAll<MoneyEffect>().SelectMany(HeadlessGame.TextsIn));
            game.Run(3.3);
        }
        // The smaller of offer and room arrives: offers of 4 and 4 with a room of 5 add 5, not 8.
        Assert.Equal(maxEnergy - room + Math.Min(offered.Sum(), room), DataManager.Energy);
    }

    [Fact]
    public void An_empty_reward_opens_nothing()
    {
        using var game = HeadlessGame.OnMap();
        RewardBox.Setup("Rewards", new List<ItemInforData>(), null);
        X2RewardBox.Setup(Reason.OnlineReward, "", [], null);
        game.Step();
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_summon_table_s_checks_show_heroes_and_grant_none()
    {
        using var game = HeadlessGame.OnMap();
        var root = GameController.Instance;
        var owned = root.dataHeroes.lsDataTeamPlayers.Count;
        root.summonDatabase.lsRaritySummonX10[0].Claim();
        root.summonDatabase.lsRaritySummonX1[0].Claim();

        // The popups come in the order of the two claims, ten cards and then one.
        foreach (var cards in (int[])[10, 1])
        {
            game.WaitForPopup<RewardBox>();
            Assert.Equal(cards, game.FindAll<HeroRewardItem>().Count());
            game.DoubleTap("lb_claim");
        }
        Assert.Equal(owned, root.dataHeroes.lsDataTeamPlayers.Count);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 4)]
    public void Heroes_fly_up_only_for_as_long_as_their_popup_takes_to_close(int heroes, int flying)
    {
        using var game = HeadlessGame.OnMap();
        RewardBox.Setup("", [.. GameController.Instance.heroesDatabase.lsHeroes.Values.Take(heroes)], null);
        var box = game.WaitForPopup<RewardBox>();

        game.Tap("lb_claim");
        // WaitUntil returns the seconds it took. Closing takes about one second for 3 heroes and
        // for 8 alike, so in the second case four of them never fly.
        Assert.InRange(game.WaitUntil(() => !box.Node.ActiveSelf), 0.95, 1.1);

        game.Run(0.5);
        Assert.Equal(flying, game.FindAll<MoneyEffect>().Count());
    }

    [Fact]
    public void Claimed_stacks_fly_up_one_by_one_and_their_effects_are_reused()
    {
        using var game = HeadlessGame.OnMap();
        // Stops scaled game time, so the popup and its effects must run without it.
        Time.Scale = 0;
        // Empties the energy so that all 9 points fit and fly as +9.
        DataManager.AddEnergy(-DataManager.Energy);
        for (var round = 0; round < 2; round++)
        {
            RewardBox.Setup("", [new ItemInforData(TypeItem.TrainerHeroFire_3, 2), new(TypeItem.Gem, 5), new(TypeItem.Energy, 9)], null);
            game.WaitForPopup<RewardBox>();
            Assert.Equal(["Ember Scholar", "x2"], HeadlessGame.TextsIn(game.Find<HeroRewardItem>()));
            game.Tap("lb_claim");
            Assert.InRange(game.WaitUntil(() => game.TopPopup is null), 0.7, 0.85);
            Assert.Equal(["+2", "+5", "+9"], game.FindAll<MoneyEffect>().SelectMany(HeadlessGame.TextsIn));
            game.Run(3.3);
            Assert.Empty(game.FindAll<MoneyEffect>());
        }
        // Two rounds with three stacks each leave three effect nodes, not six, so the second round
        // took back those of the first.
        Assert.Equal(3, GameController.Instance.moneyEffectController.Node.Children.Count);
    }

    [Theory]
    [InlineData("claim", 1)]
    [InlineData("back", 1)]
    [InlineData("quit", 1)]
    [InlineData("skip the video", 1)]
    [InlineData("watch the video", 2)]
    [InlineData("watch the video and quit", 2)]
    public void A_timed_reward_is_granted_once_and_doubled_only_by_a_whole_video(string choice, int times)
    {
        using var game = HeadlessGame.OnMap();
        var (food, gems) = (DataManager.Food, DataManager.Gem);
        List<ItemInforData> row = [new(TypeItem.Food, 100), new(TypeItem.Gem, 5)];
        var actions = 0;
        X2RewardBox.Setup(Reason.OnlineReward, "", row, () => actions++);
        game.WaitForPopup<X2RewardBox>();
        // At first only the doubling is offered; the plain claim comes later.
        Assert.Null(game.FindButton("lb_claim"));

        if (choice.Contains("video"))
        {
            game.DoubleTap("lb_claim_double");
            if (times == 2)
                game.WatchAd();
            else
                game.CloseAdEarly();
            // A whole video replaces the popup with one for the doubled reward, while closing it
            // early returns to the same timed popup.
            Assert.IsType(times == 2 ? typeof(RewardBox) : typeof(X2RewardBox), game.TopPopup);
            game.Run(0.6);
        }
        if (!choice.Contains("quit"))
        {
            if (choice != "back")
                game.DoubleTap("lb_claim");
            game.Back();
            Assert.Null(game.FindButton("lb_claim_double"));
            game.WaitUntil(() => game.TopPopup is null, seconds: 1);
            Assert.Equal(gems + 5 * times, DataManager.Gem);
        }

        game.Restart();
        // Watching the video gives 200 food and 10 gems instead of 100 and 5, but the callback
        // still runs only once.
        Assert.Equal((food + 100 * times, gems + 5 * times, 1), (DataManager.Food, DataManager.Gem, actions));
        // Doubling must work on copies, because the caller may use its list again.
        Assert.Equal([100, 5], row.Select(stack => stack.amount));
    }
}
