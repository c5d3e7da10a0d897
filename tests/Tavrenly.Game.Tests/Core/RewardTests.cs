/*
 * Claims rewards in a running game and checks what ends up in the player's data.
 * RewardDatabase.Claim turns an item kind into energy, a stack or new heroes, and ClaimHero adds a
 * hero by its id. The constructor empties the item list first, so that the stacks found later come
 * from the test's own claims.
 */
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.OnMap();
    private readonly RewardDatabase rewards = Tables.rewardDatabase;

    public RewardTests()
    {
        GameController.Instance.dataItems.dataItems.Clear();
        // Saves the emptied list, since the tests read the stacks back through DataManager.
        DataManager.SetDataItems();
    }

    private static GameTables Tables => GameController.Instance.Tables;

    /// <summary>
    /// The team fills the first TeamSize places, so heroes after them are the newly granted ones.
    /// </summary>
    private static IEnumerable<DataHeroInInventory> SavedNewHeroes => DataManager.GetDataHeroes().lsDataTeamPlayers.Skip(DataHeroes.TeamSize);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Energy_stops_at_the_maximum_of_the_player_level()
    {
        var maximum = Tables.playerLevelDatabase.GetCurrentMaxEnergy(1);
        // Leaves room for 2, so a claim of 5 adds only 2.
        DataManager.AddEnergy(maximum - 2 - DataManager.Energy);

        rewards.Claim(TypeItem.Energy, 5, Reason.Ads);
        Assert.Equal(maximum, DataManager.Energy);

        // AddEnergy itself goes past the maximum. A claim on top of that adds nothing, but doesn't
        // cut the surplus either.
        DataManager.AddEnergy(3);
        rewards.Claim(TypeItem.Energy, 5, Reason.Ads);
        Assert.Equal(maximum + 3, DataManager.Energy);

        // Only the grant that added something is counted.
        game.Step();
        var events = File.ReadLines(Path.Combine(game.DataDir, LocalClients.AnalyticsFile));
        // The direct AddEnergy calls leave no such event, so one line in the whole file is right.
        Assert.Single(events, line => line.Contains("Add_Energy", StringComparison.Ordinal));
    }

    /// <summary>
    /// A stack that falls to 0 stays in the list, and one near int.MaxValue stops there instead of
    /// turning negative.
    /// </summary>
    [Theory]
    [InlineData(25, -10, 15)]
    [InlineData(10, -10, 0)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    public void Grants_of_one_kind_share_a_saved_stack_that_never_wraps(int first, int second, int total)
    {
        rewards.Claim(TypeItem.Golden_Coin, first, Reason.Ads);
        // Sits between the two coin claims and must leave no stack of its own, or Single would
        // fail.
        rewards.Claim(TypeItem.RemoveADS, 1, Reason.Ads);
        rewards.Claim(TypeItem.Golden_Coin, second, Reason.AdvancedSummon);

        Assert.Equal(total, Assert.Single(DataManager.GetDataItems().dataItems).amount);
    }

    [Theory]
    [InlineData(TypeItem.TrainerHeroNature, 7, 20, 2)]
    [InlineData(TypeItem.TrainerHeroFire_2, 20, 40, 3)]
    [InlineData(TypeItem.TrainerHeroHoly_3, 29, 50, 3)]
    [InlineData(TypeItem.TrainerHeroDark_4, 33, 70, 4)]
    [InlineData(TypeItem.TrainerHeroIce_5, 36, 80, 4)]
    public void Trainer_items_become_grown_heroes_outside_the_team(TypeItem kind, int id, int level, int ascension)
    {
        rewards.Claim(kind, 3, Reason.DailyReward);

        Assert.Equal(
            Enumerable.Repeat((id, level, ascension, -1), 3),
            SavedNewHeroes.Select(hero => (hero.IDHero, hero.BaseHeroInfor.level, hero.BaseHeroInfor.ascension, hero.team)));
        Assert.Empty(DataManager.GetDataItems().dataItems);
    }

    [Fact]
    public void A_granted_hero_has_its_definitions_stats_and_an_unknown_one_is_not_granted()
    {
        var definition = Tables.heroesDatabase.lsHeroes[43];

        rewards.ClaimHero(definition.ID, Reason.CommonSummon);
        // An unknown id must neither throw nor add anything, so only the first claim is found
        // below.
        rewards.ClaimHero(999, Reason.CommonSummon);

        var hero = Assert.Single(SavedNewHeroes);
        Assert.Equal((definition.ATK, definition.DEF, definition.HP, definition.IDTroop), (hero.ATK, hero.DEF, hero.HP, hero.IDTroop));
    }
}
