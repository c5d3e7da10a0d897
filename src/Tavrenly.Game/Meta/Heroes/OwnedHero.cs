namespace Tavrenly.Game.Meta;

/// <summary>An owned hero's record beside its definition, with what the tables say about its growth.</summary>
public sealed record OwnedHero(DataHeroInInventory Record, HeroInfor Infor)
{
    /// <summary>The <c>team</c> of a member of the team.</summary>
    public const int TeamMark = 1;

    /// <summary>The <c>team</c> and the <c>indexInTeam</c> of a hero outside the team.</summary>
    public const int BenchMark = -1;

    /// <summary>The live inventory list.</summary>
    public static List<DataHeroInInventory> All => GameController.Instance.dataHeroes.lsDataTeamPlayers;

    /// <summary>The team's members, in the order in which they fight.</summary>
    public static List<DataHeroInInventory> Team => All.FindAll(IsInTeam);

    /// <summary>Whether the team holds a hero that the tables know, without whom a battle could never be won or lost.</summary>
    public static bool HasFighter => Team.Exists(record => Of(record) is not null);

    public BaseHeroInfor Progress => Record.BaseHeroInfor;

    public HeroStats Stats => new(Record.ATK, Record.DEF, Record.HP);

    /// <summary>What one level adds.</summary>
    public HeroStats Step => new(Infor.upgradeParameterHero.ATK_delta, Infor.upgradeParameterHero.DEF_delta, Infor.upgradeParameterHero.HP_delta);

    public bool IsTrainer => Infor.typeHero == TypeHero.Trainer;

    public int MaxAscension => Ranks.GetMaxAscnesionByStar(Infor.star);

    /// <summary>The level cap of the present ascension.</summary>
    public int MaxLevel => MaxLevelAt(Progress.ascension);

    public bool CanLevelUp => !IsTrainer && Progress.level < MaxLevel;

    public bool HasAscensionLeft => !IsTrainer && Progress.ascension < MaxAscension;

    public bool CanRaiseSkill => Progress.levelSkill < Constants.MaxLevelSkill;

    /// <summary>The price of the next ascension.</summary>
    public AscensionData? AscensionCost =>
        GameController.Instance.ascensionDatabase.GetAscensionData(Infor.star, Infor.element, Progress.ascension - 1);

    private static TeamCostVsPowerDatabase Ranks => GameController.Instance.teamCostVsPowerDatabase;

    private LevelingUpgradeDatabase Levels => GameController.Instance.levelingUpgradeDatabases[Infor.star - 1];

    /// <summary>Null for no record, or for one that the heroes table does not know.</summary>
    public static OwnedHero? Of(DataHeroInInventory? record) =>
        record is not null && GameController.Instance.heroesDatabase.GetHeroByID(record.IDHero) is { } infor ? new(record, infor) : null;

    /// <summary>The one question of who is in the team, asked alike by the screens, the editor and the battle.</summary>
    public static bool IsInTeam(DataHeroInInventory record) => record.team == TeamMark;

    /// <summary>Whether <paramref name="team"/> is one of the two marks that the game writes.</summary>
    public static bool IsMark(int team) => team is TeamMark or BenchMark;

    /// <summary>Whether <paramref name="place"/> is one of the team's places.</summary>
    public static bool IsPlace(int place) => place is >= 0 and < DataHeroes.TeamSize;

    /// <summary>
    /// The heroes of a saved list that the team cannot hold as they are saved: one with a mark that the game never writes,
    /// and a member in a place that the team does not have or that a member before it in the list holds. Without them the
    /// team is at most five, each in a place of its own.
    /// </summary>
    public static List<DataHeroInInventory> Misplaced(IEnumerable<DataHeroInInventory> heroes)
    {
        var (held, misplaced) = (new HashSet<int>(), new List<DataHeroInInventory>());
        foreach (var hero in heroes)
        {
            if (!IsMark(hero.team) || (IsInTeam(hero) && !(IsPlace(hero.indexInTeam) && held.Add(hero.indexInTeam))))
                misplaced.Add(hero);
        }
        return misplaced;
    }

    /// <summary>Gives the members the places of their order in the list, in which they are shown and fight.</summary>
    public static void CloseUp(IEnumerable<DataHeroInInventory> heroes)
    {
        foreach (var (place, member) in heroes.Where(IsInTeam).Index())
            member.indexInTeam = place;
    }

    /// <summary>The team on a member's badge, none outside the team.</summary>
    public static int? TeamNumberOf(DataHeroInInventory record) => IsInTeam(record) ? TeamMark : null;

    public int MaxLevelAt(int ascension) => Ranks.GetMaxLevelByStarAndAscension(Infor.star, ascension);

    /// <summary>The experience row of a level, in the present ascension unless another is given.</summary>
    public LevelingUpgrade RowAt(int level, int? ascension = null) =>
        Levels.GetLevelingUpgrade(level, Ranks.GetLevelPassedByAscension(Infor.star, ascension ?? Progress.ascension));

    /// <summary>The experience that this hero gives when it is fed to <paramref name="eater"/>. Its own ascension adds nothing.</summary>
    public int ExperienceFor(OwnedHero eater)
    {
        var row = IsTrainer ? Levels.levelingUpgradeTrainer : RowAt(Progress.level, ascension: 1);
        return Infor.element == eater.Infor.element ? row.FeedingXpSameColor : row.FeedingXpOtherColor;
    }

    /// <summary>The chance, in percent, that feeding this hero adds to raising the skill of <paramref name="eater"/>.</summary>
    public int SkillChanceFor(OwnedHero eater)
    {
        var chances = GameController.Instance.levelingUpgradeSkillDatabase;
        if (Infor.ID == eater.Infor.ID)
            return chances.exactCoppy;
        var row = chances.levelingUpgradeSkills[Infor.star - 1];
        return Infor.element == eater.Infor.element ? row.sameColor : row.otherColor;
    }

    public void Gain(HeroStats gains) => (Record.ATK, Record.DEF, Record.HP) = Stats + gains;

    /// <summary>Stores what a level-up or an ascension has made of the hero.</summary>
    public void Grow(HeroGrowth growth)
    {
        (Progress.level, Progress.currentExp, Progress.ascension, Progress.levelSkill) =
            (growth.Level, growth.Experience, growth.Ascension, growth.SkillLevelAfter);
        (Record.ATK, Record.DEF, Record.HP) = growth.After;
    }
}
