namespace Tavrenly.Game.Meta;

/// <summary>
/// What feeding or an ascension makes of a hero, with every value as the hero will store it. The screens cut a stat to a
/// whole number, and show a gain as the whole stat after less the whole stat before, so that what they promise arrives.
/// </summary>
public sealed record HeroGrowth
{
    /// <summary>An ascension is worth this many levels of stats.</summary>
    private const int StepsPerAscension = 3;

    private const int Certain = 100;

    public required int Level { get; init; }

    /// <summary>The levels that feeding adds; an ascension starts the hero again at level 1.</summary>
    public required int LevelsGained { get; init; }

    /// <summary>The experience held within <see cref="Level"/>.</summary>
    public required int Experience { get; init; }

    /// <summary>The experience that leads on from <see cref="Level"/>; 0 at the cap.</summary>
    public required int Need { get; init; }

    public required int Ascension { get; init; }

    /// <summary>The level cap of <see cref="Ascension"/>.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>Feeding reaches the level cap, and any experience beyond it is lost.</summary>
    public required bool ReachesCap { get; init; }

    /// <summary>The food that feeding costs.</summary>
    public required int Food { get; init; }

    /// <summary>In percent: the chance that feeding also raises the skill. An ascension always does.</summary>
    public required float SkillChance { get; init; }

    /// <summary>The skill level before.</summary>
    public required int SkillLevel { get; init; }

    /// <summary>Whether the skill rises; only known once the roll has been made, when the growth is applied.</summary>
    public bool SkillRises { get; init; }

    public required HeroStats Before { get; init; }

    public required HeroStats After { get; init; }

    /// <summary>How full the experience bar is.</summary>
    public float Share => LevelRow.Share(Experience, Need);

    public int SkillLevelAfter => SkillLevel + (SkillRises ? 1 : 0);

    /// <summary>
    /// What feeding <paramref name="fodder"/> would make of the hero, or, when it <paramref name="ascends"/>, what its next
    /// ascension would, counting the levels that must come first.
    /// </summary>
    public static HeroGrowth Of(OwnedHero hero, IReadOnlyCollection<OwnedHero> fodder, bool ascends = false)
    {
        var progress = hero.Progress;
        var (level, experience) = (progress.level, progress.currentExp + fodder.Sum(food => food.ExperienceFor(hero)));
        while (fodder.Count > 0 && level < hero.MaxLevel && experience >= hero.RowAt(level).XP)
            experience -= hero.RowAt(level++).XP;
        var reachesCap = fodder.Count > 0 && level >= hero.MaxLevel;
        var growth = new HeroGrowth
        {
            Level = level,
            LevelsGained = level - progress.level,
            Experience = reachesCap ? 0 : experience,
            Need = LevelRow.NeedAt(hero, level),
            Ascension = progress.ascension,
            MaxLevel = hero.MaxLevel,
            ReachesCap = reachesCap,
            Food = fodder.Count * hero.RowAt(progress.level).Cost,
            SkillChance = fodder.Count > 0 && hero.CanRaiseSkill ? Math.Min(fodder.Sum(food => food.SkillChanceFor(hero)), Certain) : 0,
            SkillLevel = progress.levelSkill,
            Before = hero.Stats,
            After = hero.Stats + hero.Step * (level - progress.level),
        };
        return ascends ? Ascended(hero, growth) : growth;
    }

    /// <summary>A stat as the screens show it: before, after, and the difference between the two.</summary>
    public (int Before, int After, int Gain) Shown(int kind)
    {
        var (before, after) = ((int)Before[kind], (int)After[kind]);
        return (before, after, after - before);
    }

    private static HeroGrowth Ascended(OwnedHero hero, HeroGrowth growth)
    {
        var ascension = growth.Ascension + 1;
        return growth with
        {
            Level = 1,
            LevelsGained = 0,
            Experience = 0,
            Need = hero.RowAt(1, ascension).XP,
            Ascension = ascension,
            MaxLevel = hero.MaxLevelAt(ascension),
            ReachesCap = false,
            SkillChance = Certain,
            SkillRises = true,
            After = growth.Before + hero.Step * (Math.Max(hero.MaxLevel - growth.Level, 0) + StepsPerAscension),
        };
    }
}
