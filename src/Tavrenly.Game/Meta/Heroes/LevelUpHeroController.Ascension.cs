namespace Tavrenly.Game.Meta;

public sealed partial class LevelUpHeroController
{
    public void CalculateAscendHero() => Growth = target is null ? null : HeroGrowth.Of(target, [], ascends: true);

    /// <summary>Applies one ascension to a hero at its level cap, and takes the food and the materials in the same frame.</summary>
    public void AscendHero()
    {
        if (TargetIfOwned() is { HasAscensionLeft: true, CanLevelUp: false, AscensionCost: { } cost } hero)
        {
            Pay(cost);

            // Unlike feeding, ascending raises a skill beyond its usual highest level.
            hero.Grow(HeroGrowth.Of(hero, [], ascends: true));
            SaveHeroes();
        }

        ClearSelection();
        RefreshOpenScreens();
    }

    private static void Pay(AscensionData cost)
    {
        DataManager.AddFood(-cost.foodNeed);
        foreach (var material in cost.itemAscensionDatas.Where(entry => entry.typeItem != TypeItem.Food))
            GameController.Instance.rewardDatabase.Claim(material.typeItem, -material.amount, Reason.Ascension);
    }
}
