/*
 * Checks that saved data survives loading and saving. The first test starts the game on a copy of
 * a released save and compares heroes, items and counters, in the game and then in the account.
 * The second feeds in a damaged item list, from the local store or the account, restarts the game
 * and makes it save again. The Heroes and Items helpers reduce both sides to tuples, which compare
 * by value and in order.
 */
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    // A player eleven levels in, as version 1.0.1 left them: the account is a few changes behind the save.
    private const string ReleasedSave = "Fixtures/save-1.0.1";

    /// <summary>
    /// In saved order. The three entries for hero 8 are alike and must stay separate.
    /// </summary>
    private static readonly (int Id, int Level, int Ascension)[] ReleasedHeroes =
    [
        (45, 1, 1), (41, 1, 1), (17, 23, 1), (18, 1, 2), (19, 1, 2), (8, 20, 2), (8, 20, 2), (23, 40, 3), (0, 1, 1), (8, 20, 2),
    ];

    /// <summary>
    /// Stacks with amount 0 belong to the save too and must not be dropped on loading.
    /// </summary>
    private static readonly (TypeItem Kind, int Amount)[] ReleasedItems =
    [
        (TypeItem.Silver_Coin, 2), (TypeItem.Golden_Coin, 0), (TypeItem.Training_Blade, 8), (TypeItem.Scroll_of_Guidance, 9),
        (TypeItem.Wooden_Shield, 13), (TypeItem.Shadow_Knife, 5), (TypeItem.Craggy_Coat, 0), (TypeItem.Chain_Mail, 7),
        (TypeItem.Hidden_Blade, 4), (TypeItem.Trapping_Tools, 5), (TypeItem.Poison_Darts, 11), (TypeItem.Sharpening_Stone, 9),
        (TypeItem.Leathery_Boots, 1),
    ];

    private readonly string dataDir = Directory.CreateTempSubdirectory("tavrenly-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void A_save_of_the_released_game_loads_whole_and_the_account_keeps_it_whole()
    {
        // The game writes to its data directory, so it gets a copy and the fixture stays as it is.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, ReleasedSave)))
            File.Copy(file, Path.Combine(dataDir, Path.GetFileName(file)));

        // That version also left an empty file to keep a second game out, which nothing needs any more.
        File.WriteAllText(Path.Combine(dataDir, "lock"), "");
        // A fixed start keeps the result independent of the day on which the test runs.
        using var game = HeadlessGame.OnMap(new HeadlessOptions { DataDir = dataDir, UtcStart = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc) });
        var root = GameController.Instance;

        Assert.Equal(ReleasedHeroes, Heroes(root.dataHeroes));
        Assert.Equal(ReleasedItems, Items(root.dataItems));
        Assert.Equal((81, 7035, 11, 5), (DataManager.Gem, DataManager.Food, DataManager.LevelPlayer, DataManager.MapUnlocked));
        // The leftover lock file must not stop the game from starting, and is removed on the way.
        Assert.False(File.Exists(Path.Combine(dataDir, "lock")));

        // Gives the game a second to bring the account up to date with the save.
        game.Run(1);
        var backend = game.Game.Clients.AccountStore;
        // The account is looked up by the device id that the game keeps in its data directory.
        var cloud = backend.ReadData(backend.AccountOf(File.ReadAllText(Path.Combine(dataDir, LocalClients.DeviceIdFile)), "")).Data!;
        Assert.Equal(ReleasedHeroes, Heroes(InventoryJson.ParseHeroes(cloud[StringHelper.DATA_HEROES])!));
        Assert.Equal(ReleasedItems, Items(InventoryJson.ParseItems(cloud[StringHelper.DATA_ITEMS])!));
        // The account holds its values as text, so the gems are compared as a string.
        Assert.Equal("81", cloud[StringHelper.GEM]);
    }

    [Theory]
    [InlineData(99, 4, false)]
    [InlineData(-1, 4, true)]
    [InlineData(52, -3, false)]
    [InlineData(52, -3, true)]
    public void A_stack_of_an_unknown_kind_or_a_negative_amount_is_set_aside_unseen_and_kept(int kind, int amount, bool fromAccount)
    {
        using var game = HeadlessGame.OnMap();
        // With two dollar signs, only double braces insert values, so the single ones remain JSON.
        // The first stack, kind 5, is a good one that must come through beside the bad one.
        var document = $$"""{"dataItems":[{"typeItem":5,"amount":2},{"typeItem":{{kind}},"amount":{{amount}}}]}""";
        if (fromAccount)
        {
            var backend = game.Game.Clients.AccountStore;
            var account = backend.AccountOf(File.ReadAllText(Path.Combine(game.DataDir, LocalClients.DeviceIdFile)), "");
            backend.WriteData(account, new Dictionary<string, string> { [StringHelper.DATA_ITEMS] = document });
        }
        else
        {
            DataManager.SetString(StringHelper.DATA_ITEMS, document);
            // Here the account never receives the document: it lies in the local store and its key
            // is listed as unsent.
            UnsentKeys.Add(StringHelper.DATA_ITEMS);
        }

        game.Restart();
        // The claim makes the game write its items again, which is when a stack that was set aside
        // could get lost.
        GameController.Instance.rewardDatabase.Claim(TypeItem.Silver_Coin, 1, Reason.Ads);

        // The bad stack is invisible to the game, while the good one and the new coin are there.
        Assert.Equal([(TypeItem.Scroll_of_Guidance, 2), (TypeItem.Silver_Coin, 1)], Items(GameController.Instance.dataItems));
        Assert.Contains(game.Log.Lines, line => line.Contains($"kind {kind} and amount {amount} is set aside"));
        // The saved text must still hold the bad stack with its kind and amount unchanged.
        Assert.Contains($$"""{"typeItem":{{kind}},"amount":{{amount}}}""", DataManager.Store.GetString(StringHelper.DATA_ITEMS));
    }

    private static (int, int, int)[] Heroes(DataHeroes heroes) =>
        [.. heroes.lsDataTeamPlayers.Select(hero => (hero.IDHero, hero.BaseHeroInfor.level, hero.BaseHeroInfor.ascension))];

    private static (TypeItem, int)[] Items(DataItems items) => [.. items.dataItems.Select(stack => (stack.typeItem, stack.amount))];
}
