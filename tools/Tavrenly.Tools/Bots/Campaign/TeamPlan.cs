using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>
/// What a sensible player makes of the roster. One hero of each element fights, so that no tile is wasted; the rarest of
/// each element is trained, until it takes that place; all the others are fodder.
/// </summary>
public static class TeamPlan
{
    private const int FullLarder = 12;

    /// <summary>The strongest of each element, as things stand.</summary>
    public static List<OwnedHero> Fighters => BestOfEachElement(hero => (0, Power(hero)));

    /// <summary>The heroes to be trained, beginning with the element whose fighter is the weakest.</summary>
    public static List<OwnedHero> Pupils =>
    [
        .. BestOfEachElement(hero => (hero.Infor.star, Power(hero))).Zip(Fighters).OrderBy(pair => Power(pair.Second)).Select(pair => pair.First),
    ];

    public static List<OwnedHero> Fodder => [.. Roster.Except([.. Fighters, .. Pupils]).Where(hero => !OwnedHero.IsInTeam(hero.Record))];

    /// <summary>So much is left uneaten only for want of food or materials.</summary>
    public static bool HasFodderToSpare => Fodder.Count >= FullLarder;

    public static bool NeedsRarerHeroes => Pupils.Exists(pupil => pupil.Infor.star < (int)RarityHero.Legendary);

    private static IEnumerable<OwnedHero> Roster => OwnedHero.All.Select(OwnedHero.Of).OfType<OwnedHero>();

    public static int Owned(TypeItem kind) => kind == TypeItem.Food ? DataManager.Food : GameController.Instance.dataItems.AmountOf(kind);

    /// <summary>The price of the ascension that a hero is waiting for at its level cap.</summary>
    public static AscensionData? AscensionDue(OwnedHero hero) => hero is { CanLevelUp: false, HasAscensionLeft: true } ? hero.AscensionCost : null;

    public static IEnumerable<TypeItem> MissingFor(AscensionData? cost) =>
        cost?.itemAscensionDatas.Where(material => Owned(material.typeItem) < material.amount).Select(material => material.typeItem) ?? [];

    /// <summary>What keeps the pupils from ascending.</summary>
    public static HashSet<TypeItem> MissingMaterials() => [.. Pupils.Select(AscensionDue).SelectMany(MissingFor)];

    private static int Power(OwnedHero hero) => Utilities.GetHeroPower(hero.Record);

    private static List<OwnedHero> BestOfEachElement(Func<OwnedHero, (int, int)> rank) =>
        [.. Roster.Where(hero => !hero.IsTrainer).GroupBy(hero => hero.Infor.element).Select(heroes => heroes.MaxBy(rank)!)];
}
