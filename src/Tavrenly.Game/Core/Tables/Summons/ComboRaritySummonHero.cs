namespace Tavrenly.Game.Core;

/// <summary>What one ten-summon holds, and its weight in the draw.</summary>
public sealed record ComboRaritySummonHero
{
    public required IReadOnlyList<RaritySummonHero> comboHero { get; init; }
    public required int weight { get; init; }
}
