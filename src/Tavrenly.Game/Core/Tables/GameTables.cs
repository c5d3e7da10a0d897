namespace Tavrenly.Game.Core;

/// <summary>All of the game's static data. Nothing in it changes after loading, so any number of games can share it.</summary>
public sealed class GameTables
{
    private bool isComplete = true;

    private GameTables(ContentFolder content)
    {
        // The player waits for this, so the slowest files are read alongside the rest.
        var heroes = Task.Run(() => Read<HeroesDatabase>(TableFiles.Heroes));
        var maps = Task.Run(() => Read<MapsDatabase>(TableFiles.Maps));
        var world = Task.Run(() => Read<WorldMap>(TableFiles.WorldMap));

        settings = Read<GameSettings>(TableFiles.Settings);
        classHeroDatabase = Read<ClassHeroDatabase>(TableFiles.Classes);
        troopsDatabase = Read<TroopsDatabase>(TableFiles.Troops);
        enemiesDatabase = Read<EnemiesDatabase>(TableFiles.Enemies);
        skillsDatabase = Read<SkillsDatabase>(TableFiles.Skills);
        statusEffectDatabase = Read<StatusEffectDatabase>(TableFiles.StatusEffects);
        fxDatabase = Read<FxDatabase>(TableFiles.Effects);
        soundsDatabase = Read<SoundsDatabase>(TableFiles.Sounds);
        avatarDatabase = Read<AvatarDatabase>(TableFiles.Avatars);
        playerLevelDatabase = Read<PlayerLevelDatabase>(TableFiles.PlayerLevels);
        levelingUpgradeDatabases = Read<IReadOnlyList<LevelingUpgradeDatabase>>(TableFiles.HeroLevels);
        levelingUpgradeSkillDatabase = Read<LevelingUpgradeSkillDatabase>(TableFiles.SkillLevels);
        teamCostVsPowerDatabase = Read<TeamCostVsPowerDatabase>(TableFiles.HeroRanks);
        ascensionDatabase = Read<AscensionDatabase>(TableFiles.Ascensions);
        itemsDatabase = Read<ItemsDatabase>(TableFiles.Items);
        summonDatabase = Read<SummonDatabase>(TableFiles.Summons);
        dailyLoginDatabase = Read<DailyLoginDatabase>(TableFiles.DailyLogin);
        onlineRewardDatabase = Read<OnlineRewardDatabase>(TableFiles.OnlineRewards);
        videoRewardDatabase = Read<VideoRewardDatabase>(TableFiles.VideoRewards);
        versionRewardDatabase = Read<VersionRewardDatabase>(TableFiles.VersionReward);
        packDatabase = Read<PackDatabase>(TableFiles.Packs);
        rewardDatabase = new RewardDatabase(itemsDatabase);
        (heroesDatabase, mapsDatabase, worldMap) = (heroes.Result, maps.Result, world.Result);

        // Reading goes on past a broken file so that every one is reported; Load hands out no incomplete tables.
        T Read<T>(string file)
            where T : class
        {
            var table = content.ReadJson<T>(file);
            if (table is null)
                isComplete = false;
            return table!;
        }
    }

    public GameSettings settings { get; }
    public HeroesDatabase heroesDatabase { get; }
    public ClassHeroDatabase classHeroDatabase { get; }
    public TroopsDatabase troopsDatabase { get; }
    public EnemiesDatabase enemiesDatabase { get; }
    public SkillsDatabase skillsDatabase { get; }
    public StatusEffectDatabase statusEffectDatabase { get; }
    public FxDatabase fxDatabase { get; }
    public SoundsDatabase soundsDatabase { get; }
    public AvatarDatabase avatarDatabase { get; }
    public MapsDatabase mapsDatabase { get; }
    public WorldMap worldMap { get; }
    public PlayerLevelDatabase playerLevelDatabase { get; }
    public IReadOnlyList<LevelingUpgradeDatabase> levelingUpgradeDatabases { get; }
    public LevelingUpgradeSkillDatabase levelingUpgradeSkillDatabase { get; }
    public TeamCostVsPowerDatabase teamCostVsPowerDatabase { get; }
    public AscensionDatabase ascensionDatabase { get; }
    public ItemsDatabase itemsDatabase { get; }
    public SummonDatabase summonDatabase { get; }
    public DailyLoginDatabase dailyLoginDatabase { get; }
    public OnlineRewardDatabase onlineRewardDatabase { get; }
    public VideoRewardDatabase videoRewardDatabase { get; }
    public VersionRewardDatabase versionRewardDatabase { get; }
    public PackDatabase packDatabase { get; }
    public RewardDatabase rewardDatabase { get; }

    /// <summary>
    /// Reads and checks every table. Whatever is wrong goes to the content's faults, and tables with faults must not be
    /// played. The result is null when a file could not be read at all.
    /// </summary>
    public static GameTables? Load(ContentFolder content)
    {
        var tables = new GameTables(content);
        if (!tables.isComplete)
            return null;

        foreach (var hero in tables.heroesDatabase.lsHeroes.Values)
            hero.CaculateDelta();
        TableRules.Check(tables, content);
        return tables;
    }
}
