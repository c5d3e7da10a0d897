namespace Tavrenly.Game.Meta;

public sealed partial class LevelUpHeroController
{
    public const int MostFodder = 10;

    private const int Certain = 100;

    private readonly List<InforHeroElement> chosen = [];

    /// <summary>The cards of the heroes to be fed, in the order of choosing.</summary>
    public IReadOnlyList<InforHeroElement> lsHeroChoosedUpgrade => chosen;

    /// <summary>Whether the last change of the selection added a hero.</summary>
    public bool isAddHero { get; private set; }

    private List<OwnedHero> Fodder => [.. chosen.Select(card => card.Hero).OfType<OwnedHero>()];

    public void ClickHeroToUpgrade(InforHeroElement hero, bool isChoose)
    {
        if (target is null || chosen.Contains(hero) == isChoose)
            return;
        if (isChoose && RefusalOfMore(target) is { } refusal)
        {
            LevelUpBox?.InitDialogText(refusal);
            return;
        }

        if (isChoose)
            chosen.Add(hero);
        else
            chosen.Remove(hero);
        hero.SetStage(isChoose ? StateInforHeroElement.ChoosedToUpgrade : StateInforHeroElement.CanChooseToUpgrade);
        isAddHero = isChoose;
        Calculate();
        LevelUpBox?.RefreshUI();
    }

    /// <summary>Works out what feeding the chosen heroes would give and cost.</summary>
    public void Calculate() => Growth = target is null ? null : HeroGrowth.Of(target, Fodder);

    /// <summary>Drops the selection, so that the preview starts again from the hero as it is stored.</summary>
    public void ResetCalculate(bool canReSpawnHero)
    {
        ClearSelection();
        if (LevelUpBox is not { IsOpen: true } screen)
            return;
        if (canReSpawnHero)
            screen.SpawnHeroItem();
        screen.RefreshUI();
    }

    /// <summary>
    /// Rolls for the skill and applies the previewed level-up at once, taking its heroes and its food in the same frame, so
    /// that leaving the result early can neither lose it nor roll again.
    /// </summary>
    /// <returns>What was applied, with the roll's outcome; null when nothing was.</returns>
    public HeroGrowth? UpgradeHero()
    {
        HeroGrowth? applied = null;
        if (chosen.Count > 0 && Growth is { } growth && TargetIfOwned() is { } hero)
        {
            applied = growth with { SkillRises = RollsForSkill(growth) };
            hero.Grow(applied);
            foreach (var fodder in Fodder)
                OwnedHero.All.Remove(fodder.Record);
            DataManager.AddFood(-growth.Food);
            SaveHeroes();
        }

        ClearSelection();
        if (LevelUpBox is { IsOpen: true } screen)
            screen.RefreshUIHero(target?.Record);
        RefreshOpenScreens();
        return applied;
    }

    private static bool RollsForSkill(HeroGrowth growth)
    {
        if (growth.SkillChance <= 0)
            return false;
        var roll = Rng.Range(0, Certain);
        var rises = roll < growth.SkillChance;
        Log.Info(StringHelper.StringColor(ColorString.green, $"Calculate level up skill {roll}/{growth.SkillChance} => {rises}"));
        return rises;
    }

    private string? RefusalOfMore(OwnedHero hero) =>
        hero.Progress.level + (Growth?.LevelsGained ?? 0) >= hero.MaxLevel ? "lb_max_level_hero"
        : chosen.Count >= MostFodder ? "lb_selected_full_hero" : null;

    private void ClearSelection()
    {
        chosen.Clear();
        Calculate();
    }
}
