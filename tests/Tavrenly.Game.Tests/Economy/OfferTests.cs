/*
 * Drives the offers sold on the map, both through their buttons and through the popups that open
 * by themselves. Each test starts a headless game, sets gems, province and clock, and then taps or
 * visits. State written straight into the static DataManager is followed by a map reload or a
 * visit before the offers are checked. WithLegend prepares the tests that look at one offer alone,
 * and VisitAt gives the names of the popups that opened, which are compared with the box class
 * names.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class OfferTests
{
    [Theory]
    [InlineData("starter", TypePack.STARTER_PACK)]
    [InlineData("mountain", TypePack.MOUNTAIN_OF_GEMS)]
    [InlineData("tournament", TypePack.TOURNAMENT_OFFER)]
    [InlineData("legend", TypePack.LEGEND_OFFER)]
    [InlineData("treasure", TypePack.TREASURE_OFFER)]
    [InlineData("wisdom", TypePack.TREASURE_WISDOM_OFFER)]
    public void Each_button_on_the_map_sells_its_own_pack(string key, TypePack type)
    {
        using var game = HeadlessGame.OnMap();
        var pack = GameController.Instance.packDatabase.GetItemPack(type)!;
        // Gems for two purchases make a double charge visible: at a price of 100, one sale leaves
        // 100 of the 200, while a double tap that bought twice would leave 0. The final check also
        // relies on a new game starting without gems.
        DataManager.AddGem(2 * pack.price);
        DataManager.MapUnlocked = 1;
        game.ReloadMap();
        game.ReachMap();

        game.Tap($"lb_offer_{key}");
        game.WaitForPopup<PackBox>();
        Assert.Contains(pack.tittle, game.Texts);
        game.DoubleTap("Buy");

        Assert.Equal(pack.price, DataManager.Gem);
    }

    [Theory]
    [InlineData("starter", TypePack.STARTER_PACK)]
    [InlineData("legend", TypePack.LEGEND_OFFER)]
    public void A_pack_bought_in_place_shows_the_trainer_that_it_drew(string key, TypePack type)
    {
        using var game = HeadlessGame.OnMap();
        var (root, pack) = (GameController.Instance, GameController.Instance.packDatabase.GetItemPack(type)!);
        // The pack must hold exactly one random trainer stack, or Single throws. Its own sprite
        // must not be what flies up.
        var random = pack.itemsResult.Single(stack => Utilities.IsRewardRandomTrainerHero(stack.typeItem)).typeItem;
        DataManager.MapUnlocked = 1;
        DataManager.AddGem(pack.price);
        game.ReloadMap();
        game.ReachMap();
        var owned = OwnedHero.All.Count;

        game.Tap($"lb_offer_{key}");
        game.WaitForPopup<PackBox>();
        game.Tap("Buy");
        game.Run(1.5);

        // Skipping the old count works only while new heroes are appended to the end of the list.
        // Distinct lets the pack give several copies, but of one hero only.
        var arrived = OwnedHero.All.Skip(owned).Select(hero => hero.IDHero).Distinct().Single();
        var drawn = Enum.GetValues<TypeItem>().Single(kind => kind.AsTrainer()?.HeroId == arrived);
        var flown = game.FindAll<MoneyEffect>().Select(effect => effect.Node.FindAll<Image>().Single().Sprite).ToList();
        Assert.Contains(root.rewardDatabase.GetSpriteItem(drawn), flown);
        Assert.DoesNotContain(root.rewardDatabase.GetSpriteItem(random), flown);
        Assert.Contains(root.heroesDatabase.GetHeroByID(arrived)!.name, HeadlessGame.TextsIn(Toast.Current!).Single());
    }

    /// <summary>
    /// The last case ends at the very minute of the visit, 12:00, so an end equal to the current
    /// time already counts as past. In the third, the hour lacks its leading zero and the date is
    /// not accepted.
    /// </summary>
    [Theory]
    [InlineData(1, "2026-06-11 09:30", true)]
    [InlineData(0, "2026-06-11 09:30", false)]
    [InlineData(1, "2026-06-11 9:30", false)]
    [InlineData(1, "2026-06-10 12:00", false)]
    public void An_offer_needs_a_second_province_and_a_readable_end_still_to_come(int province, string end, bool shows)
    {
        using var game = WithLegend("2026-06-10 11:00", $$"""{ "endTime": "{{end}}" }""");
        DataManager.MapUnlocked = province;

        // The record sets no showPerDay, so the popup must stay closed even where the offer itself
        // can be shown.
        Assert.DoesNotContain(nameof(LegendOfferBox), game.VisitAt("2026-06-10 12:00"));
        Assert.Equal(shows, MapController.Instance.legendOffer.isCanShow);
    }

    [Fact]
    public void Automatic_showings_keep_their_delay_and_their_daily_limit()
    {
        using var game = WithLegend("2026-03-08 00:00", """{ "showPerDay": 2, "delayAutoShow": 90, "endTime": "2030-01-01 00:00" }""");

        // As after a download, the last run seems to have been on an earlier day.
        DataManager.LastTimeOpenGame = StoredDate.Never;
        // The visits share one game, so each result depends on those before it. 03:35 is 95
        // minutes after the first showing and uses up the second of the day; 23:58 is refused by
        // the limit, and midnight starts a new count. The visit on 1 March moves the clock back
        // before the last showing, and nothing opens.
        foreach (var (time, opens) in (ReadOnlySpan<(string, bool)>)
        [
            ("2026-03-08 01:00", true),
            ("2026-03-08 03:05", false), // 65 minutes: the clocks went forward.
            ("2026-03-08 03:35", true),
            ("2026-03-08 23:58", false),
            ("2026-03-09 00:00", true),
            ("2026-03-01 12:00", false),
            ("2026-12-31 12:00", true),
            ("2026-12-31 14:00", true),
            ("2026-12-31 23:58", false),
            ("2027-01-01 00:00", true),
        ])
        {
            // The time is on both sides of the comparison only so that a failure names the visit.
            Assert.Equal((time, opens), (time, game.VisitAt(time).Contains(nameof(LegendOfferBox))));
        }
    }

    [Fact]
    public void The_shipped_offers_open_one_at_a_time_and_soon_leave_the_player_alone()
    {
        using var game = Calendars.OnMapAt("2026-06-14 08:00");
        (DataManager.MapUnlocked, DataManager.LastTimeCheckInDailyLogin) = (1, Time.Now);

        string[] visits = [.. Enumerable.Range(9, 5).Select(hour => string.Join(", ", game.VisitAt($"2026-06-14 {hour}:00")))];

        Assert.Equal([nameof(PremiumPassBox), nameof(TournamentOfferBox), nameof(TreasureOfferBox), "", ""], visits);
        Assert.All(MapController.Instance.TimedOffers, offer => Assert.Equal(new DateTime(2026, 6, 15), offer.ConfigData!.GetEndDate));
    }

    [Fact]
    public void The_popup_counts_down_and_goes_at_the_end()
    {
        using var game = WithLegend("2026-06-10 11:00", """{ "showPerDay": 1, "endTime": "2026-06-11 15:06" }""");
        game.VisitAt("2026-06-10 12:00");
        game.Back();
        // From 12:00 to 15:06 the next day is 1d 03h 06m. Some seconds have already run since the
        // visit, and the rest is rounded down to 05m.
        Assert.Contains("1d 03h 05m", game.Texts);

        game.SetClock("2026-06-11 15:06");
        game.Run(1.1);
        Assert.Null(game.TopPopup);

        game.Tap("lb_offer_legend");
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_logged_once_a_visit()
    {
        // The record is a valid JSON string whose content is broken JSON, so the surrounding
        // configuration can still be read and only this offer fails.
        using var game = WithLegend("2026-06-10 11:00", "\"{ \\\"endTime\\\": \"");
        int Logged() => game.Log.Lines.Count(line => line.Contains("key legend_offer"));
        // Counted after the setup, which may have logged the record already. Each visit then runs
        // for 16 seconds, so a line repeated on every update would push the total past two.
        var before = Logged();
        game.VisitAt("2026-06-10 12:00");
        game.Run(16);
        game.VisitAt("2026-06-10 13:00");
        game.Run(16);

        Assert.Equal(before + 2, Logged());
        Assert.False(MapController.Instance.legendOffer.isCanShow);
    }

    /// <summary>
    /// Inserts the record as raw JSON, so a caller can pass an object or a quoted string. The
    /// province is set to 1 because the offer does not show in province 0. The caller owns the
    /// returned game and must dispose of it.
    /// </summary>
    internal static HeadlessGame WithLegend(string wallTime, string record)
    {
        var game = Calendars.OnMapAt(wallTime);
        game.Configure($$"""{ "enable_premium_pass": false, "tournament_offer": "", "treasure_offer": "", "legend_offer": {{record}} }""");
        DataManager.MapUnlocked = 1;
        return game;
    }
}
