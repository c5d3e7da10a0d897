namespace Tavrenly.Game.Core;

/// <summary>The ascensions of each star, and the base numbers of combat power.</summary>
public sealed record TeamCostVsPowerDatabase
{
    public required IReadOnlyDictionary<int, IReadOnlyList<TeamCostInfor>> teamCostInfors { get; init; }
    public required IReadOnlyList<int> baseCpByStar { get; init; }

    /// <summary>The power of each skill level above the first.</summary>
    public required int baseCpSkill { get; init; }

    /// <summary>By the troop's star, from 1.</summary>
    public required IReadOnlyList<int> baseCpByLevelTroop { get; init; }

    public TeamCostInfor? GetTeamCostInforByStar(int star, int ascension) =>
        (teamCostInfors.GetValueOrDefault(star) ?? Miss($" Can't GetTeamCostInforByStar {star} / {ascension}"))
        .FirstOrDefault(step => step.ascension == ascension);

    /// <summary>The highest ascension that a hero of the star reaches.</summary>
    public int GetMaxAscnesionByStar(int star) =>
        (teamCostInfors.GetValueOrDefault(star) ?? Miss($" Can't GetMaxAscnesionByStar {star}")).Count;

    public int GetMaxLevelByStarAndAscension(int star, int ascension) =>
        (teamCostInfors.GetValueOrDefault(star) ?? Miss($" Can't GetMaxLevelByStar {star} / {ascension}"))
        .FirstOrDefault(step => step.ascension == ascension)?.maxLevel ?? 0;

    /// <summary>The levels that a hero passed before its present ascension.</summary>
    public int GetLevelPassedByAscension(int star, int ascension) =>
        (teamCostInfors.GetValueOrDefault(star) ?? Miss($" Can't GetLevelPassedByAscension {star} / {ascension}"))
        .Where(step => step.ascension < ascension)
        .Sum(step => step.maxLevel);

    private static IReadOnlyList<TeamCostInfor> Miss(string message) => Lookup.Miss<TeamCostInfor[]>(message) ?? [];
}
