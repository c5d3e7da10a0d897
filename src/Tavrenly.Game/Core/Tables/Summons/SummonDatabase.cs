namespace Tavrenly.Game.Core;

/// <summary>The prices and the odds of both banners.</summary>
public sealed record SummonDatabase
{
    public required int costSummonCommonX1 { get; init; }
    public required int costSummonCommonX10 { get; init; }
    public required int costSummonAdvancedX1 { get; init; }
    public required int costSummonAdvancedX10 { get; init; }

    /// <summary>The silver coins that one common summon costs.</summary>
    public required int tokenSummonCommon { get; init; }

    /// <summary>The golden coins that one advanced summon costs.</summary>
    public required int tokenSummonAdvanced { get; init; }

    public required IReadOnlyList<RaritySummonHero> lsRaritySummonX1 { get; init; }
    public required IReadOnlyList<RaritySummonHero> lsRarityAdvancedSummonX1 { get; init; }
    public required IReadOnlyList<ComboRaritySummonHero> lsRaritySummonX10 { get; init; }
    public required IReadOnlyList<ComboRaritySummonHero> lsRarityAdvancedSummonX10 { get; init; }

    public void GetCommonHeroRandom(out RaritySummonHero? result) => result = Draw(lsRaritySummonX1, row => row.weight);

    public void GetAdvancedHeroRandom(out RaritySummonHero? result) =>
        result = Draw(lsRarityAdvancedSummonX1, row => row.weight);

    public void GetComboCommonHeroRandom(out ComboRaritySummonHero? result) =>
        result = Draw(lsRaritySummonX10, row => row.weight);

    public void GetComboAdvancedHeroRandom(out ComboRaritySummonHero? result) =>
        result = Draw(lsRarityAdvancedSummonX10, row => row.weight);

    /// <summary>A row with the chance of its share of the weights; null when nothing has any weight.</summary>
    private static T? Draw<T>(IReadOnlyList<T> rows, Func<T, int> weightOf)
        where T : class
    {
        var roll = Rng.Range(0, rows.Sum(weightOf));
        foreach (var row in rows)
        {
            roll -= weightOf(row);
            if (roll < 0)
                return row;
        }

        return null;
    }
}
