namespace Tavrenly.Game.Meta;

public sealed partial class LevelUpHeroController
{
    /// <summary>An ascension is worth this many levels of stats.</summary>
    private const int StepsPerAscension = 3;

    public void CalculateAscendHero() => Gains = target is null ? default : target.Step * StepsPerAscension;

    /// <summary>Applies one ascension to a hero at its level cap, and takes the food and the materials in the same frame.</summary>
    public void AscendHero()
    {
        if (TargetIfOwned() is { HasAscensionLeft: true, CanLevelUp: false, AscensionCost: { } cost, Progress: var progress } hero)
        {
            Pay(cost);
            (progress.level, progress.currentExp) = (1, 0);
            progress.ascension++;

            // Unlike feeding, ascending raises a skill beyond its usual highest level.
            progress.levelSkill++;
            hero.Gain(Gains);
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
