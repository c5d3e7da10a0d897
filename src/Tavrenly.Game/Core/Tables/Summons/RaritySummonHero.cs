namespace Tavrenly.Game.Core;

/// <summary>A rarity with its weight in a draw, or, inside a combo, with its number of heroes.</summary>
public sealed record RaritySummonHero
{
    public required RarityHero rarityHero { get; init; }
    public required int weight { get; init; }
}
