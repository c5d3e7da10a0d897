/*
 * Names the file of each table relative to the content folder, with the settings at its root and
 * the rest under "tables/". TableRules uses the same names to say which file a fault is in, so a
 * renamed file needs its constant changed here.
 */
namespace Tavrenly.Game.Core;

/// <summary>Where each table lives in the content folder.</summary>
public static class TableFiles
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so those must be rebuilt after a
    /// change. Keep the forward slashes and the exact case, which matter on some file systems.
    /// </summary>
    public const string Settings = "settings.json";
    public const string Heroes = "tables/heroes.json";
    public const string Classes = "tables/classes.json";
    public const string Troops = "tables/troops.json";
    public const string Enemies = "tables/enemies.json";
    public const string Skills = "tables/skills.json";
    public const string StatusEffects = "tables/status-effects.json";
    public const string Effects = "tables/effects.json";
    public const string Sounds = "tables/sounds.json";
    public const string Avatars = "tables/avatars.json";
    public const string Maps = "tables/maps.json";
    public const string WorldMap = "tables/world-map.json";
    public const string PlayerLevels = "tables/player-levels.json";
    public const string HeroLevels = "tables/hero-levels.json";
    public const string SkillLevels = "tables/skill-levels.json";
    public const string HeroRanks = "tables/hero-ranks.json";
    public const string Ascensions = "tables/ascensions.json";
    public const string Items = "tables/items.json";
    public const string Summons = "tables/summons.json";
    public const string DailyLogin = "tables/daily-login.json";
    public const string OnlineRewards = "tables/online-rewards.json";
    public const string VideoRewards = "tables/video-rewards.json";
    public const string VersionReward = "tables/version-reward.json";
    public const string Packs = "tables/packs.json";
}
