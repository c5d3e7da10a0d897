/*
 * Tests summoning from payment to reveal: gems, coins and the free summon, the limit on heroes,
 * and the odds of the draws. Open walks from the map through a gate to a banner, the test presses
 * a button, and SkipAndClaim ends the reveal and returns to the summon screen. Gains are judged by
 * comparing Owned and the gems before and after. Many taps are doubled, because a hasty second tap
 * must not buy, claim or open anything twice.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public sealed class SummonTests : IDisposable
{
    private const string Common = "lb_summon_common";
    private const string Advanced = "lb_summon_advanced";

    private readonly HeadlessGame game = HeadlessGame.OnMap();

    private static GameController Root => GameController.Instance;

    private static SummonDatabase Table => Root.summonDatabase;

    /// <summary>
    /// Builds a new list on each read, so a stored result is a snapshot that later summons leave
    /// alone.
    /// </summary>
    private static List<int> Owned => [.. OwnedHero.All.Select(hero => hero.IDHero)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Common, "lb_summon_one", 1)]
    [InlineData(Common, "lb_summon_ten", 10)]
    [InlineData(Advanced, "lb_summon_one", 1)]
    [InlineData(Advanced, "lb_summon_ten", 10)]
    public void Gems_buy_heroes_once_and_the_reveal_runs_out_into_their_list(string gate, string button, int count)
    {
        var price = (gate, count) switch
        {
            (Common, 1) => Table.costSummonCommonX1,
            (Common, _) => Table.costSummonCommonX10,
            (_, 1) => Table.costSummonAdvancedX1,
            _ => Table.costSummonAdvancedX10,
        };
        var before = Owned.Count;
        // Enough for two purchases, so a double tap that paid twice would leave 0 gems in place of
        // one price.
        DataManager.SetGem(2 * price);
        Open(gate);

        game.DoubleTap(button);
        // Back is pressed during the reveal and must not cut it short, as the length measured
        // below shows.
        game.Back();

        // New heroes are appended to the list, so those beyond the old count are the ones just
        // bought. Their ids serve as indexes into the hero table.
        var gained = Owned.Skip(before).Select(id => Root.heroesDatabase.lsHeroes[id]).ToList();
        Assert.Equal((price, count), (DataManager.Gem, gained.Count));
        Assert.All(gained, hero => Assert.InRange(hero.star, gate == Common ? 1 : 3, gate == Common ? 3 : 5));
        // The reveal lasts two seconds for each different hero and four more in all. Ten heroes of
        // eight kinds take 2 * 8 + 4 = 20 seconds, so copies add no time.
        Assert.Equal(2 * gained.Distinct().Count() + 4, game.WaitUntil(() => game.TopPopup is RewardBox), tolerance: 0.6);
        Assert.Equal(gained.Select(hero => hero.name), game.FindAll<HeroRewardItem>().SelectMany(HeadlessGame.TextsIn));
        game.WaitForPopup<RewardBox>();
        game.DoubleTap("lb_claim");
        game.Run(2);
        // The double tap on the claim button must not add the heroes a second time, since they
        // were already in the list before the reveal.
        Assert.Equal((price, before + count), (DataManager.Gem, Owned.Count));
    }

    [Theory]
    [InlineData(Common, TypeItem.Silver_Coin)]
    [InlineData(Advanced, TypeItem.Golden_Coin)]
    public void The_last_coin_buys_a_hero_and_takes_its_button_with_it(string gate, TypeItem coin)
    {
        var before = Owned.Count;
        Root.dataItems.dataItems.Clear();
        // Gives exactly the coins for one summon, after the stock has been emptied, so that
        // nothing is left for a second.
        Root.rewardDatabase.Claim(coin, SummonBanner.Of(gate == Common ? TypeSummonHero.Common : TypeSummonHero.Advanced).CoinsForOne, Reason.Ads);
        Open(gate);

        game.DoubleTap("lb_summon_coin");
        SkipAndClaim();

        // The spent coin stays in the stock as an entry with amount 0, and it is the amount that
        // hides the button.
        Assert.Equal((0, before + 1), (Root.dataItems.GetItem(coin)!.amount, Owned.Count));
        Assert.Null(game.FindButton("lb_summon_coin"));
    }

    [Fact]
    public void The_free_summon_is_the_common_banner_s_and_returns_at_midnight()
    {
        var before = Owned.Count;
        Open(Advanced);
        Assert.Null(game.FindButton("lb_summon_free"));
        game.Back();
        game.Tap(Common);

        game.DoubleTap("lb_summon_free");
        SkipAndClaim();
        Assert.Equal(before + 1, Owned.Count);

        // Restarts one minute before midnight, still on the day of the free summon, so the button
        // has to be missing. One minute later the day changes and it is back.
        game.Restart(TimeManager.UntilMidnight() - TimeSpan.FromMinutes(1));
        Open(Common);
        Assert.Null(game.FindButton("lb_summon_free"));
        game.Restart(TimeSpan.FromMinutes(1));
        Open(Common);
        Assert.NotNull(game.FindButton("lb_summon_free"));
    }

    [Fact]
    public void A_crash_straight_after_paying_the_exact_price_keeps_the_heroes()
    {
        var before = Owned.Count;
        DataManager.SetGem(Table.costSummonAdvancedX10);
        Open(Advanced);

        game.Tap("lb_summon_ten");
        // Read right after the tap, while the reveal has barely begun. After the kill the same ids
        // must return in the same order, so both payment and heroes have to be stored at once.
        var owned = Owned;
        game.Kill();
        game.Start();
        game.ReachMap();

        Assert.Equal((0, before + 10), (DataManager.Gem, owned.Count));
        Assert.Equal(owned, Owned);
    }

    [Fact]
    public void A_double_click_on_a_gate_spends_nothing_on_the_button_that_takes_its_place()
    {
        DataManager.SetGem(5000);
        Open(Advanced);
        // Remembers where the price button lies, then goes back to the gates. The first tap on
        // that point opens a gate, and the second falls where the button is about to appear.
        var price = game.FindButton("lb_summon_ten")!.Node.Position;
        game.Tap("Banners");
        game.Run(0.5);

        game.TapAt(price);
        game.TapAt(price);
        game.Run(0.5);

        Assert.Equal(5000, DataManager.Gem);
        // Proves that the first tap did open the banner, without which the unchanged gems would
        // mean nothing.
        Assert.NotNull(game.FindButton("lb_summon_ten"));
    }

    [Fact]
    public void One_gem_short_leads_to_the_shop_in_place_of_the_summon_screen()
    {
        var before = Owned;
        DataManager.SetGem(Table.costSummonCommonX1 - 1);
        var box = Open(Common);

        game.Tap("lb_summon_one");
        game.WaitForPopup<ConfirmBox>();
        game.Tap("OK");

        Assert.Equal(ShopBox.TabGem, game.WaitForPopup<ShopBox>().CurrentTab);
        // The summon screen must be closed rather than left waiting beneath the shop.
        Assert.False(box.IsOpen);
        Assert.Equal(Table.costSummonCommonX1 - 1, DataManager.Gem);
        Assert.Equal(before, Owned);
    }

    [Fact]
    public void A_roster_at_capacity_may_summon_and_one_over_it_may_not()
    {
        var capacity = Root.playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer);
        // Fills the roster exactly to its limit. Capacity is checked before a summon without
        // counting the heroes to come, so ten more are still allowed from here.
        while (Owned.Count < capacity)
            Root.rewardDatabase.ClaimHero(0, Reason.Ads);
        // Pays for two rounds of ten, so the refusals below are due to the full roster and not to
        // a lack of gems.
        DataManager.SetGem(2 * Table.costSummonCommonX10);
        Open(Common);
        game.Tap("lb_summon_ten");
        SkipAndClaim();

        foreach (var button in (string[])["lb_summon_one", "lb_summon_ten", "lb_summon_free", "lb_summon_coin"])
        {
            game.Tap(button);
            Assert.Equal(Localization.Get("lb_full_hero"), game.Find<FloatingMessage>().Text);
        }
        Assert.Equal((Table.costSummonCommonX10, capacity + 10), (DataManager.Gem, Owned.Count));
    }

    [Fact]
    public void A_banner_with_nobody_to_give_takes_no_payment()
    {
        // A rarity that no hero has, as the only row with any weight, so a single draw finds
        // nobody. The table for ten is left empty, so that draw has nothing to choose from either.
        RaritySummonHero nobody = new() { rarityHero = (RarityHero)9, weight = 1 };
        DataManager.SetGem(5000);
        Open(Common).ShowBanner(new SummonBanner(TypeSummonHero.Common, Table with { lsRaritySummonX1 = [nobody], lsRaritySummonX10 = [] }));

        foreach (var button in (string[])["lb_summon_one", "lb_summon_ten", "lb_summon_free"])
            game.Tap(button);

        Assert.Equal(5000, DataManager.Gem);
        // The free summon counts as unused while its last time still lies on an earlier day.
        Assert.True(TimeManager.IsEarlierDay(DataManager.LastTimeSummonFree));
    }

    [Fact]
    public void Dragging_the_carousel_or_its_arrows_shows_another_hero()
    {
        Open(Advanced);
        var heroes = SummonBanner.Of(TypeSummonHero.Advanced).Heroes;
        // The carousel opens on the hero with id 19. The checks below also need a neighbour on
        // either side of him in the list.
        var first = heroes.FindIndex(hero => hero.ID == 19);
        var middle = game.Find<Carousel>().Node.Position;
        AssertShows(heroes[first]);

        // Dragging to the left brings the next hero.
        game.Drag(middle + Vector2.UnitX, middle - 1.2f * Vector2.UnitX);
        AssertShows(heroes[first + 1]);
        // Two presses count as two steps here, from first + 1 back to first - 1.
        game.DoubleTap("Previous");
        AssertShows(heroes[first - 1]);

        void AssertShows(HeroInfor hero) =>
            Assert.Superset(new HashSet<string> { hero.name, HeroText.Whole(hero.HP), HeroText.Spaced(hero.skillHero) }, game.Texts.ToHashSet());
    }

    [Theory]
    [InlineData(TypeSummonHero.Common)]
    [InlineData(TypeSummonHero.Advanced)]
    public void A_large_sample_matches_the_table_and_holds_every_hero_but_no_trainer(TypeSummonHero type)
    {
        // With 20,000 draws a share near one half has a standard error of about 0.0035, so the
        // tolerance of 0.012 is more than three times that and chance alone rarely fails the test.
        const int Draws = 20_000;
        var banner = SummonBanner.Of(type);
        var (rows, combos) = type == TypeSummonHero.Common
            ? (Table.lsRaritySummonX1, Table.lsRaritySummonX10)
            : (Table.lsRarityAdvancedSummonX1, Table.lsRarityAdvancedSummonX10);

        var singles = Enumerable.Range(0, Draws).SelectMany(_ => banner.DrawOne()).ToList();
        var tens = Enumerable.Range(0, Draws).Select(_ => banner.DrawTen().Select(hero => hero.star).ToList()).ToList();

        Assert.All(rows, row => AssertShare(row.weight, rows.Sum(any => any.weight), singles.Count(hero => hero.star == (int)row.rarityHero)));
        // Each hero of the banner has to turn up at least once among the single draws, and nobody
        // from outside it may.
        Assert.Equal(banner.Heroes.Select(hero => hero.ID).Order(), singles.Select(hero => hero.ID).Distinct().Order());
        Assert.DoesNotContain(singles, hero => hero.typeHero == TypeHero.Trainer);
        foreach (var combo in combos)
        {
            // Within a combination a row's weight is a number of copies, not a chance. Rows of
            // rarity 1 with weight 7 and rarity 2 with weight 3 would become seven ones followed
            // by three twos, and a draw of ten must match that order.
            var stars = combo.comboHero.SelectMany(row => Enumerable.Repeat((int)row.rarityHero, row.weight)).ToList();
            AssertShare(combo.weight, combos.Sum(any => any.weight), tens.Count(ten => ten.SequenceEqual(stars)));
        }

        static void AssertShare(int weight, int total, int drawn) => Assert.Equal((double)weight / total, (double)drawn / Draws, tolerance: 0.012);
    }

    /// <summary>
    /// Expects the map on screen, since it starts from the menu. The half second lets the banner
    /// take the place of the gates before a button is pressed.
    /// </summary>
    private SummonBox Open(string gate)
    {
        game.Tap("lb_menu_summon");
        var box = game.WaitForPopup<SummonBox>();
        game.Tap(gate);
        game.Run(0.5);
        return box;
    }

    /// <summary>Also waits for as long as a single reveal would have run, in case it opens a second list.</summary>
    private void SkipAndClaim()
    {
        game.DoubleTap("Skip");
        // The short limit demands that skipping brings the list almost at once, not after the
        // normal reveal.
        game.WaitForPopup<RewardBox>(seconds: 0.1);
        game.Tap("lb_claim");
        // One hero's reveal takes 2 * 1 + 4 = 6 seconds. If a second list had opened by then, it
        // would be on top in place of the summon screen.
        game.Run(6);
        Assert.IsType<SummonBox>(game.TopPopup);
    }
}
