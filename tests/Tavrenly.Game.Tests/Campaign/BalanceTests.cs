/*
 * Bounds the early campaign from both sides by letting bots play it. CampaignBot advances through
 * stages with a BattleBot for the fights and records progress in a Journal, which the first two
 * tests then read. The last test skips the campaign and loads one stage again and again.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Campaign;

/// <summary>The two ends of the early difficulty. The rest of the campaign is judged by <c>autoplay</c>.</summary>
public class BalanceTests
{
    /// <summary>
    /// The number of stages in a province. Stage indices start at zero, so Province - 1 is the last
    /// stage, while PlayUntil takes a count of cleared stages.
    /// </summary>
    private const int Province = 8;

    private static HeadlessOptions Options(int seed) => new() { Seed = seed, FramesPerSecond = Autoplay.FramesPerSecond };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_beginner_who_matches_at_random_wins_the_first_province_with_energy_to_spare(int seed)
    {
        using var game = new HeadlessGame(Options(seed));
        var journal = new Journal(_ => { });

        new CampaignBot(game, journal, new BattleBot(game, seed) { IsCareless = true }).PlayUntil(Province);

        // Day 1 with no energy waits means that the whole province fits into the first day.
        Assert.Equal((Province, 1, 0), (journal.StagesCleared, journal.Day, journal.EnergyWaits));
        Assert.InRange(journal.Defeats, 0, 1);
    }

    [Fact]
    public void The_first_day_never_runs_out_of_energy_and_brings_rarer_heroes_and_levels()
    {
        using var game = new HeadlessGame(Options(seed: 3));
        var journal = new Journal(_ => { });

        // With no time to think, the bot burns energy faster than any person.
        new CampaignBot(game, journal, new BattleBot(game)).PlayUntil(3 * Province);

        Assert.Equal((1, 0), (journal.Day, journal.EnergyWaits));
        Assert.Contains(TeamPlan.Fighters, hero => hero.Infor.star >= (int)RarityHero.Elite);
        Assert.Contains(OwnedHero.Team, hero => hero.BaseHeroInfor.level > 1);
    }

    [Fact]
    public void The_untouched_starting_team_cannot_clear_the_fourth_province()
    {
        const int tries = 15;
        using var game = HeadlessGame.OnMap(Options(seed: 1));
        var bot = new BattleBot(game);

        // One game and one bot serve all fifteen tries, and a single win fails the test.
        for (var attempt = 0; attempt < tries; attempt++)
        {
            game.LoadStage(zone: 3, stage: Province - 1);
            Assert.Equal(BattleOutcome.Lost, bot.Play());
        }
    }
}
