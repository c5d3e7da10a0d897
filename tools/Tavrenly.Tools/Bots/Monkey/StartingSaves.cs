using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>The saves that random play begins on, from untouched to finished, and from penniless to rich.</summary>
public static class StartingSaves
{
    /// <summary>One save in this many is left new.</summary>
    private const int NewShare = 5;

    private const int MostHeroes = 60;
    private const string WithInterstitials = $$"""{ "{{StringHelper.ConfigRemote.ENABLE_SHOW_INTER_ENDGAME}}": true }""";

    /// <summary>Makes a save in an empty folder. No game may be running on this thread.</summary>
    public static void Make(string dataDir, Random random)
    {
        if (random.Next(2) == 0)
            File.WriteAllText(Path.Combine(dataDir, "remote-config.json"), WithInterstitials);
        if (random.Next(NewShare) == 0)
            return;

        using var game = HeadlessGame.OnMap(new HeadlessOptions { DataDir = dataDir, Seed = random.Next(short.MaxValue) });
        Advance(random);
        Endow(random);
        Recruit(random);
        game.Run(1);
        game.Quit();
    }

    private static GameController Root => GameController.Instance;

    private static void Advance(Random random)
    {
        var provinces = Root.mapsDatabase.maps.Count;
        DataManager.MapUnlocked = random.GetItems([0, 1, random.Next(provinces), provinces - 1, provinces], 1)[0];
        if (Root.mapsDatabase.maps.GetValueOrDefault((NameZone)DataManager.MapUnlocked) is { } zone)
            DataManager.StagePassed = random.Next(2) == 0 ? zone.stages.Count - 2 : random.Next(zone.stages.Count) - 1;
        DataManager.LevelPlayer = 1 + random.Next(Root.playerLevelDatabase.lsExpLevelUp.Count + 1);
        DataManager.ExpPlayer = random.Next(2 * Root.playerLevelDatabase.GetExpNeededLevelUp(DataManager.LevelPlayer));
        DataManager.CurrentRewardDailyLogin = random.Next(Root.dailyLoginDatabase.GetNumberDays());
        DataManager.PremiumPassIndex = random.Next(-1, 3);
    }

    private static void Endow(Random random)
    {
        var wealth = random.GetItems([0, 1, 100], 1)[0];
        DataManager.AddGem(random.Next(1000 * wealth));
        DataManager.AddFood(random.Next(50_000 * wealth));
        foreach (var kind in Enum.GetValues<TypeItem>().Where(kind => kind.IsMaterial() || kind is TypeItem.Silver_Coin or TypeItem.Golden_Coin))
            Root.rewardDatabase.Claim(kind, random.Next(10 * wealth), Reason.Ads);
    }

    // Many stand at their level cap, ready to ascend. Some teams are bound to lose, and some win by any moves.
    private static void Recruit(Random random)
    {
        foreach (var id in random.GetItems([.. Root.heroesDatabase.lsHeroes.Keys], random.Next(MostHeroes)))
            Root.rewardDatabase.ClaimHero(id, Reason.Ads);

        var might = random.GetItems([-0.8f, 0, 20], 1)[0];
        foreach (var hero in OwnedHero.All.Select(OwnedHero.Of).OfType<OwnedHero>().Where(hero => !hero.IsTrainer))
        {
            hero.Progress.ascension = 1 + random.Next(hero.MaxAscension);
            hero.Progress.level = random.Next(2) == 0 ? hero.MaxLevel : random.Next(2, hero.MaxLevel);
            hero.Gain(new HeroStats(hero.Stats.ATK * might, 0, hero.Stats.HP * might));
        }
        DataManager.SetDataHeroes();
    }
}
