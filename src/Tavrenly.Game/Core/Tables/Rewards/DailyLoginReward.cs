namespace Tavrenly.Game.Core;

/// <summary>One day of the calendar: an item stack or a hero.</summary>
public sealed record DailyLoginReward
{
    public required int IdDaily { get; init; }
    public bool isRewardHero { get; init; }
    public ItemInforData itemInforData { get; init; } = new();
    public int idHeroReward { get; init; }

    /// <summary>The hero of a hero day.</summary>
    public HeroInfor? Hero() => GameController.Instance.heroesDatabase.GetHeroByID(idHeroReward);
}
