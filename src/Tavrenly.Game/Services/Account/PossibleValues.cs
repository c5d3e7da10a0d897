using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Services;

/// <summary>
/// What the account's values may be, by the tables: the same bounds within which the player's own play keeps them. The
/// account is outside the device, and a value beyond the tables would break the screens that look it up.
/// </summary>
internal static class PossibleValues
{
    private static GameController Root => GameController.Instance;

    private static int Zones => Root.mapsDatabase.maps.Count;

    private static int MostStages => Root.mapsDatabase.maps.Values.Max(zone => zone.CountAllStage());

    public static bool IsAvatar(int id) => Root.avatarDatabase.dictAvatar.ContainsKey(id);

    /// <summary>Levels go on past the table, each needing as much as its last row.</summary>
    public static bool IsPlayerLevel(int level) => level >= 1;

    public static bool IsZone(int zone) => zone >= 0 && zone < Zones;

    /// <summary>One past the last zone once the campaign is cleared.</summary>
    public static bool IsZoneUnlocked(int zone) => zone >= 0 && zone <= Zones;

    public static bool IsStage(int stage) => stage >= 0 && stage < MostStages;

    /// <summary>-1 before the first stage of the newest zone is passed.</summary>
    public static bool IsStagePassed(int stage) => stage >= -1 && stage < MostStages;

    /// <summary>Heroes of the tables, and a team of at most five, each in a place of its own.</summary>
    public static bool AreHeroes(DataHeroes heroes) =>
        heroes.lsDataTeamPlayers.All(IsHero) && OwnedHero.Misplaced(heroes.lsDataTeamPlayers).Count == 0;

    /// <summary>A hero of the table, at an ascension of its star and a level within that ascension's cap.</summary>
    private static bool IsHero(DataHeroInInventory hero)
    {
        var progress = hero.BaseHeroInfor;
        return Root.heroesDatabase.lsHeroes.GetValueOrDefault(hero.IDHero) is { } definition
            && Root.teamCostVsPowerDatabase.teamCostInfors.GetValueOrDefault(definition.star) is { } ascensions
            && ascensions.FirstOrDefault(step => step.ascension == progress.ascension) is { } step
            && progress.level >= 1 && progress.level <= step.maxLevel
            && progress.levelSkill >= 1 && progress.levelSkill <= Constants.MaxLevelSkill;
    }
}
