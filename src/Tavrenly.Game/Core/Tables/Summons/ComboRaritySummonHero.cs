using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

/// <summary>What one ten-summon holds, and its weight in the draw.</summary>
public sealed record ComboRaritySummonHero
{
    public required IReadOnlyList<RaritySummonHero> comboHero { get; init; }
    public required int weight { get; init; }

    /// <summary>The heroes of one ten-summon, each picked by itself.</summary>
    public List<HeroInfor> PickHeroes() => [.. comboHero.SelectMany(entry => Enumerable.Range(0, entry.weight).Select(_ => entry.PickHero()))];

    /// <summary>A designer's check: shows what the combo could give, and grants nothing.</summary>
    public void Claim() => RewardBox.Setup("Congratulation", PickHeroes(), null);
}
