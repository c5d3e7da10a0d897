/*
 * Tests feeding heroes to another hero: the preview on the level-up screen, the limits on what may
 * be chosen, the bar's movement, and the result that is saved. OpenLevelUp opens the screen for a
 * hero and taps the given fodder; Growth then holds the preview, and lb_feed carries it out. The
 * preview follows the current choice, so tests copy the numbers they need before feeding. Tests
 * that ask what lasts restart the game and load the hero anew from the inventory.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;
using static Tavrenly.Game.Tests.Meta.HeroPlay;

namespace Tavrenly.Game.Tests.Meta;

public class HeroLevelUpTests
{
    private static LevelUpHeroController Preview => LevelUpHeroController.Instance;

    /// <summary>
    /// Usable only while the level-up screen has a hero; with no preview the null would surface at
    /// the first member read.
    /// </summary>
    private static HeroGrowth Growth => Preview.Growth!;

    /// <summary>
    /// The tables are stored by star from 1 upward, so star 3 is found at index 2.
    /// </summary>
    private static IReadOnlyList<LevelingUpgrade> Rows(int star) => GameController.Instance.levelingUpgradeDatabases[star - 1].LevelingUpgrades;

    [Fact]
    public void The_preview_walks_the_rows_of_the_present_ascension_and_the_result_shows_the_level_reached()
    {
        using var game = HeadlessGame.OnMap();
        var (hero, kin, stranger, trainer) = (Gain(Brannoc), Gain(Corro), Gain(Bramwell), Gain(EmberOwlet));
        (hero.Progress.ascension, hero.Progress.level, hero.Progress.currentExp) = (2, 3, 20);
        (stranger.Progress.ascension, stranger.Progress.level, trainer.Progress.level) = (2, 4, 7);
        // One table runs on through the ascensions: the first takes 30 rows, and level 3 of the
        // second is two rows further. The first row left therefore belongs to the hero's present
        // level.
        var rows = Rows(3).Skip(30 + 2).ToList();
        // The 20 points already held count as well. Food heroes are valued by the row of their own
        // star and level, level 4 being index 3, and by matching colour; the trainer has a fixed
        // value, so its level 7 plays no part.
        var total = 20 + Rows(1)[0].FeedingXpSameColor + Rows(2)[3].FeedingXpOtherColor
            + GameController.Instance.levelingUpgradeDatabases[0].levelingUpgradeTrainer.FeedingXpSameColor;

        game.OpenLevelUp(hero, kin, stranger, trainer);
        var (levels, left) = (Growth.LevelsGained, Growth.Experience);
        // No experience is lost or invented: the rows passed plus the remainder equal all that was
        // put in, and the remainder is less than the next row asks.
        Assert.Equal(total, rows.Take(levels).Sum(row => row.XP) + left);
        Assert.InRange(left, 0, rows[levels].XP - 1);
        // Food is charged per hero fed at the price of the starting level, not of the levels
        // reached. Each of the three adds 2 to the skill chance.
        Assert.Equal((3 * rows[0].Cost, 2 + 2 + 2), (Growth.Food, Growth.SkillChance));
        // The bar moves over time, so it gets a second to arrive before its fill is compared.
        game.Run(1);
        Assert.Equal((float)left / rows[levels].XP, game.TopPopup!.Node.FindAll<LevelRow>().Single().Fill.FillAmount, precision: 3);

        game.Press<UpgradeSuccessBox>("lb_feed");
        // Makes sure that the two levels need different amounts; otherwise the text below could
        // not tell the old row from the new one.
        Assert.NotEqual(rows[0].XP, rows[levels].XP);
        Assert.Contains($"{left}/{rows[levels].XP}", game.Texts);
        Assert.Equal(3 + levels, hero.Progress.level);
    }

    [Fact]
    public void Team_members_the_hero_itself_and_an_eleventh_cannot_be_chosen_and_leaving_drops_the_choice()
    {
        using var game = HeadlessGame.OnMap();
        var (hero, fodder) = (Gain(Brannoc), Gain(Pipkin, 11));

        // Passing the hero itself and a team member as fodder taps their cards; neither may be
        // taken, so the feed button stays disabled.
        game.OpenLevelUp(hero, hero, OwnedHero.Of(OwnedHero.Team[4])!);
        Assert.Contains("Selected", HeadlessGame.TextsIn(game.CardOf(hero)));
        Assert.False(game.FindButton("lb_feed")!.Interactable);

        // Eleven cards are tapped for ten places, and the last tap must bring the message instead
        // of a choice.
        foreach (var food in fodder)
            game.Tap(game.CardOf(food));
        Assert.Contains("10/10", game.Texts);
        Assert.Equal(Localization.Get("lb_selected_full_hero"), game.Find<FloatingMessage>().Text);

        game.Leave();
        game.Press<LevelUpHeroBox>("lb_hero_level_up");
        Assert.Contains("0/10", game.Texts);
        Assert.Equal(StateInforHeroElement.CanChooseToUpgrade, game.CardOf(fodder[0]).State);
    }

    [Fact]
    public void Experience_beyond_the_cap_is_lost_and_more_is_refused_until_a_hero_is_taken_out()
    {
        using var game = HeadlessGame.OnMap();
        var (hero, fodder) = (Gain(Corro), Gain(EmberOwlet, 2));
        (hero.Progress.level, hero.Progress.currentExp) = (8, 5);

        game.OpenLevelUp(hero, fodder);
        // The first trainer alone lifts level 8 to the cap of 10. The surplus is dropped, the bar
        // counts as full, and the second trainer is turned away.
        Assert.Equal((1, 2, 0, 1f), (Preview.lsHeroChoosedUpgrade.Count, Growth.LevelsGained, Growth.Experience, Growth.Share));
        Assert.Equal(Localization.Get("lb_max_level_hero"), game.Find<FloatingMessage>().Text);

        game.Tap(game.CardOf(fodder[0]));
        // With the trainer taken out the preview returns to the start, including the 5 points the
        // hero had.
        Assert.Equal((0, 5, 0, hero.Stats), (Growth.LevelsGained, Growth.Experience, Growth.Food, Growth.After));
    }

    /// <summary>
    /// From level 1 the fodder carries the hero into level 2, so the bar runs full and starts
    /// again. From level 9 it reaches the cap, where the bar stays full and has nothing to wrap to.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 0)]
    public void The_bar_wraps_once_each_way_for_levels_passed_but_only_fills_and_drains_for_the_cap(int level, int wraps)
    {
        using var game = HeadlessGame.OnMap();
        var (hero, fodder) = (Gain(Corro), Gain(Pipkin));
        (hero.Progress.level, hero.Progress.currentExp) = (level, hero.RowAt(level).XP - 1);
        game.OpenLevelUp(hero);
        var bar = game.TopPopup!.Node.FindAll<LevelRow>().Single().Fill;

        // The order matters, as both calls tap the same card: the first puts the hero in, the
        // second takes it out again.
        Assert.Equal((wraps, wraps), (JumpsAfterTap(direction: -1), JumpsAfterTap(direction: 1)));

        int JumpsAfterTap(int direction)
        {
            game.Tap(game.CardOf(fodder));
            // A wrap is a jump of more than half the bar within one frame against the direction of
            // travel. When feeding, a fall from 1 to 0.02 with direction -1 gives 0.98 and counts;
            // the normal small rise gives a negative number and does not.
            var jumps = Enumerable.Range(0, 60).Count(_ =>
            {
                var before = bar.FillAmount;
                game.Step();
                return (bar.FillAmount - before) * direction > 0.5f;
            });
            // After 60 frames the bar must have come to rest at the previewed share, so no wrap
            // can follow unseen.
            Assert.Equal(Growth.Share, bar.FillAmount, 0.001f);
            return jumps;
        }
    }

    /// <summary>
    /// At skill level 7 five copies make the rise certain; at 8 the chance is 0 even with copies,
    /// and the level stays.
    /// </summary>
    [Theory]
    [InlineData(7, 100, 8)]
    [InlineData(8, 0, 8)]
    public void Copies_make_the_skill_rise_for_certain_up_to_its_highest_level_and_the_page_describes_it_anew(int before, int chance, int after)
    {
        using var game = HeadlessGame.OnMap();
        var (hero, copies) = (Gain(Brannoc), Gain(Brannoc, 5));
        (hero.Progress.levelSkill, hero.Progress.ascension) = (before, 3);
        DataManager.AddFood(100_000);

        game.OpenLevelUp(hero, copies);
        Assert.Equal((5, chance), (Preview.lsHeroChoosedUpgrade.Count, Growth.SkillChance));
        game.Press<UpgradeSuccessBox>("lb_feed");
        game.Press<LevelUpHeroBox>("lb_result_confirm");
        game.Leave();

        Assert.Equal(after, hero.Progress.levelSkill);
        Assert.Contains(SkillPanel.SkillOf(hero.Infor)!.InforSkill(after), game.Texts);
        game.Leave();
        Assert.Contains($"Lvl {hero.Progress.level}", HeadlessGame.TextsIn(game.CardOf(hero)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Double_presses_and_Back_feed_once(bool confirmsWithBack)
    {
        using var game = HeadlessGame.OnMap();
        var (hero, fodder) = (Gain(Brannoc), Gain(Corro, 4));
        // Three of the four are chosen, so the fourth shows whether a second feeding took place.
        game.OpenLevelUp(hero, fodder[..3]);
        var expected = (Growth.Level, Stats: Growth.After, Food: DataManager.Food - Growth.Food);

        // The spot is remembered so that it can be tapped while the feeding plays, when a tap must
        // no longer take the hero out.
        var chosenSpot = game.CardOf(fodder[0]).Node.Position;
        game.DoubleTap("lb_feed");
        game.Back();
        game.TapAt(chosenSpot);
        Assert.InRange(game.WaitUntil(() => game.TopPopup is not LevelUpHeroBox), 4, 4.5);
        game.WaitForPopup<UpgradeSuccessBox>();
        if (confirmsWithBack)
            game.Back();
        else
            game.DoubleTap("lb_result_confirm");
        game.Run(6);
        Assert.IsType<LevelUpHeroBox>(game.TopPopup);

        // Reads the outcome back after the game was killed, so the feeding has to be in the save
        // by then.
        game.Kill();
        game.Start();
        game.ReachMap();
        // The first five records are the starting team; behind them only the fed hero and the
        // unchosen fourth may remain.
        Assert.Equal([Brannoc, Corro], OwnedHero.All.Skip(DataHeroes.TeamSize).Select(record => record.IDHero));
        var saved = OwnedHero.Of(OwnedHero.All[DataHeroes.TeamSize])!;
        Assert.Equal(expected, (saved.Progress.level, saved.Stats, DataManager.Food));
    }

    [Fact]
    public void Nothing_is_taken_when_food_is_short_or_the_hero_has_left_the_inventory()
    {
        using var game = HeadlessGame.OnMap();
        var (hero, fodder) = (Gain(Brannoc), Gain(Corro));
        game.OpenLevelUp(hero, fodder);
        var price = Growth.Food;
        // One food less than the price, the closest balance that must be refused.
        DataManager.AddFood(price - 1 - DataManager.Food);

        game.Press<ConfirmBox>("lb_feed");
        Assert.Contains(Localization.Get("lb_not_enough_food"), game.Texts);
        game.Leave();

        // The price is now met exactly, so the hero's absence from the inventory is the one thing
        // left that can stop the feeding.
        DataManager.AddFood(1);
        OwnedHero.All.Remove(hero.Record);
        game.Tap("lb_feed");
        game.Run(5);
        Assert.IsType<LevelUpHeroBox>(game.TopPopup);
        Assert.Equal((price, 1), (DataManager.Food, hero.Progress.level));
        Assert.Contains(fodder.Record, OwnedHero.All);
    }

    [Fact]
    public void Feed_applies_at_once_so_that_quitting_on_the_result_keeps_it_and_cannot_roll_again()
    {
        using var game = HeadlessGame.OnMap();
        var (hero, fodder) = (Gain(Brannoc), Gain(Corro, 3));
        DataManager.AddFood(100_000);
        game.OpenLevelUp(hero, fodder[..2]);
        var (growth, food) = (Growth, DataManager.Food - Growth.Food);

        game.Press<UpgradeSuccessBox>("lb_feed");
        // Whether the skill rises is left to chance here, so the test takes the outcome as it is
        // and demands that the message agrees with it and that it survives the restart.
        var rolled = hero.Progress.levelSkill;
        Assert.Contains(game.Texts, text => text.Contains(Localization.Get(rolled > growth.SkillLevel ? "lb_skill_up_success" : "lb_skill_up_fail")));
        game.Restart();

        var saved = OwnedHero.Of(OwnedHero.All[DataHeroes.TeamSize])!;
        Assert.Equal((Brannoc, growth.Level, growth.Experience, rolled, growth.After, food),
            (saved.Infor.ID, saved.Progress.level, saved.Progress.currentExp, saved.Progress.levelSkill, saved.Stats, DataManager.Food));
        Assert.Equal([Brannoc, Corro], OwnedHero.All.Skip(DataHeroes.TeamSize).Select(record => record.IDHero));
    }

    [Fact]
    public void The_feeding_ascension_and_result_screens_promise_the_whole_stats_that_arrive()
    {
        using var game = HeadlessGame.OnMap();
        var (fed, climber, fodder) = (Gain(Brannoc), Gain(Brannoc), Gain(Corro));
        // Fractions just below a whole number expose wrong rounding. With a gain of 5.002 the
        // attack goes from 120.999 to 126.001: the player sees 120 become 126, so the screens must
        // promise 6, not 5.
        foreach (var hero in (OwnedHero[])[fed, climber])
            (hero.Record.ATK, hero.Record.DEF, hero.Record.HP) = (120.999f, 99.999f, 352.999f);
        climber.Progress.level = climber.MaxLevel;
        DataManager.AddFood(100_000);

        game.OpenLevelUp(fed, fodder);
        // Collected before the feeding, because the screen shows other numbers afterwards.
        var promised = StatTexts();
        var result = HeadlessGame.TextsIn(game.Press<UpgradeSuccessBox>("lb_feed").Node.FindAll<StatsRow>().Single());
        game.Tap("lb_result_confirm");
        Assert.All(Arrived(fed), stat => Assert.Contains(HeroText.Preview(stat.After - stat.Before), promised));
        Assert.All(Arrived(fed), stat => Assert.Contains(HeroText.Result(stat.After - stat.Before), result));
        Assert.All(Arrived(fed), stat => Assert.Contains(HeroText.Green(stat.After), result));
        game.Leave();
        game.Leave();

        AffordAscension(climber);
        game.OpenAscension(climber);
        promised = game.Texts;
        game.Press<UpgradeSuccessBox>("lb_hero_ascend");
        game.Tap("lb_result_confirm");
        Assert.All(Arrived(climber), stat => Assert.Contains(HeroText.Green(stat.After), promised));
        Assert.All(Arrived(climber), stat => Assert.Contains(HeroText.Preview(stat.After - stat.Before), promised));

        IReadOnlyList<string> StatTexts() => HeadlessGame.TextsIn(game.TopPopup!.Node.FindAll<StatsRow>().Single());

        // The left values are the whole parts of the starting stats set above, and the right ones
        // are read from the live record, so this is meaningful only after the change has been
        // applied.
        static IEnumerable<(int Before, int After)> Arrived(OwnedHero hero) =>
            [(120, (int)hero.Record.ATK), (99, (int)hero.Record.DEF), (352, (int)hero.Record.HP)];
    }

    /// <summary>
    /// Only the last three digits are set off, so a price in the millions still gets a single
    /// comma, and below 1000 there is none.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(12_050, "12,050")]
    [InlineData(1_234_567, "1234,567")]
    public void A_price_gets_one_comma(int price, string text) => Assert.Equal(text, LevelUpHeroBox.ConvertNumber(price));
}
