/*
 * Forwards the tables that the constructor received, so that other code reaches them through the
 * controller. Nothing is copied or cached here: each property reads from the same GameTables
 * object on every access. When that object comes from PlayableTables.Of, games on the same content
 * folder share it.
 */
namespace Tavrenly.Game.Core;

public sealed partial class GameController
{
    public GameTables Tables => tables;

    public GameSettings settings => tables.settings;
    /// <summary>
    /// InitUserData indexes its heroes directly by owned id, so it must first set aside the owned
    /// heroes whose id is not in here.
    /// </summary>
    public HeroesDatabase heroesDatabase => tables.heroesDatabase;
    public ClassHeroDatabase classHeroDatabase => tables.classHeroDatabase;
    public TroopsDatabase troopsDatabase => tables.troopsDatabase;
    public EnemiesDatabase enemiesDatabase => tables.enemiesDatabase;
    public SkillsDatabase skillsDatabase => tables.skillsDatabase;
    public StatusEffectDatabase statusEffectDatabase => tables.statusEffectDatabase;
    public FxDatabase fxDatabase => tables.fxDatabase;
    public SoundsDatabase soundsDatabase => tables.soundsDatabase;
    public AvatarDatabase avatarDatabase => tables.avatarDatabase;
    public MapsDatabase mapsDatabase => tables.mapsDatabase;
    public WorldMap worldMap => tables.worldMap;
    /// <summary>
    /// Read with the player's level, it gives both the energy maximum and the hero count above
    /// which the roster has overflowed.
    /// </summary>
    public PlayerLevelDatabase playerLevelDatabase => tables.playerLevelDatabase;
    public IReadOnlyList<LevelingUpgradeDatabase> levelingUpgradeDatabases => tables.levelingUpgradeDatabases;
    public LevelingUpgradeSkillDatabase levelingUpgradeSkillDatabase => tables.levelingUpgradeSkillDatabase;
    public TeamCostVsPowerDatabase teamCostVsPowerDatabase => tables.teamCostVsPowerDatabase;
    public AscensionDatabase ascensionDatabase => tables.ascensionDatabase;
    public ItemsDatabase itemsDatabase => tables.itemsDatabase;
    public SummonDatabase summonDatabase => tables.summonDatabase;
    public DailyLoginDatabase dailyLoginDatabase => tables.dailyLoginDatabase;
    public OnlineRewardDatabase onlineRewardDatabase => tables.onlineRewardDatabase;
    public VideoRewardDatabase videoRewardDatabase => tables.videoRewardDatabase;
    public VersionRewardDatabase versionRewardDatabase => tables.versionRewardDatabase;
    public PackDatabase packDatabase => tables.packDatabase;
    public RewardDatabase rewardDatabase => tables.rewardDatabase;
}
