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

    /// <summary>The outcome of the last skill roll. The player learns it only in the result.</summary>
    public bool isLevelupSkill { get; private set; }

    /// <summary>The preview reaches the level cap, and any experience beyond it is lost.</summary>
    public bool isMaxLevelHero { get; private set; }

    public int bonusLevel { get; private set; }

    /// <summary>The experience that the hero will hold within the level it reaches.</summary>
    public int bonusExp { get; private set; }

    /// <summary>How full the experience bar will be.</summary>
    public float rateExp { get; private set; }

    public int foodNeed { get; private set; }

    /// <summary>In percent.</summary>
    public float levelupSkillChance { get; private set; }

    private IEnumerable<OwnedHero> Fodder => chosen.Select(card => card.Hero).OfType<OwnedHero>();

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

    /// <summary>Works out what feeding the chosen heroes would give and cost, and rolls for the skill anew.</summary>
    public void Calculate()
    {
        if (target is not { Progress: var progress } hero)
            return;

        var (level, experience) = (progress.level, progress.currentExp + Fodder.Sum(fodder => fodder.ExperienceFor(hero)));
        while (chosen.Count > 0 && level < hero.MaxLevel && experience >= hero.RowAt(level).XP)
            experience -= hero.RowAt(level++).XP;

        isMaxLevelHero = chosen.Count > 0 && level >= hero.MaxLevel;
        bonusLevel = level - progress.level;
        bonusExp = isMaxLevelHero ? 0 : experience;
        rateExp = LevelRow.Share(bonusExp, LevelRow.NeedAt(hero, level));
        foodNeed = chosen.Count * hero.RowAt(progress.level).Cost;
        Gains = hero.Step * bonusLevel;
        RollForSkill(hero);
    }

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

    /// <summary>Applies the previewed level-up, and takes its heroes and its food in the same frame.</summary>
    public void UpgradeHero()
    {
        if (chosen.Count > 0 && TargetIfOwned() is { Progress: var progress } hero)
        {
            progress.level += bonusLevel;
            progress.currentExp = bonusExp;
            progress.levelSkill += isLevelupSkill ? 1 : 0;
            hero.Gain(Gains);
            foreach (var fodder in Fodder)
                OwnedHero.All.Remove(fodder.Record);
            DataManager.AddFood(-foodNeed);
            SaveHeroes();
        }

        ClearSelection();
        if (LevelUpBox is { IsOpen: true } screen)
            screen.RefreshUIHero(target?.Record);
        RefreshOpenScreens();
    }

    private string? RefusalOfMore(OwnedHero hero) =>
        hero.Progress.level + bonusLevel >= hero.MaxLevel ? "lb_max_level_hero" : chosen.Count >= MostFodder ? "lb_selected_full_hero" : null;

    private void RollForSkill(OwnedHero hero)
    {
        (levelupSkillChance, isLevelupSkill) = (0, false);
        if (chosen.Count == 0 || !hero.CanRaiseSkill)
            return;

        levelupSkillChance = Math.Min(Fodder.Sum(fodder => fodder.SkillChanceFor(hero)), Certain);
        var roll = Rng.Range(0, Certain);
        isLevelupSkill = roll < levelupSkillChance;
        Log.Info(StringHelper.StringColor(ColorString.green, $"Calculate level up skill {roll}/{levelupSkillChance} => {isLevelupSkill}"));
    }

    private void ClearSelection()
    {
        chosen.Clear();
        Calculate();
    }
}
