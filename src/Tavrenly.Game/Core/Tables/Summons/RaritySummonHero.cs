using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

/// <summary>A rarity with its weight in a draw, or, inside a combo, with its number of heroes.</summary>
public sealed record RaritySummonHero
{
    public required RarityHero rarityHero { get; init; }
    public required int weight { get; init; }

    /// <summary>Any hero of the rarity that a summon can give.</summary>
    public HeroInfor PickHero()
    {
        var heroes = GameController.Instance.GetListHeroByRarity(rarityHero);
        return heroes[Rng.Range(0, heroes.Count)];
    }

    /// <summary>A designer's check: shows what the row could give, and grants nothing.</summary>
    public void Claim() => RewardBox.Setup("Congratulation", [PickHero()], null);
}
