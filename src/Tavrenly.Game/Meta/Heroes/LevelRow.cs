namespace Tavrenly.Game.Meta;

/// <summary>A hero's level against its cap, room for the levels gained, and the experience bar.</summary>
public sealed class LevelRow : Component
{
    private const float Height = 44;

    private readonly Label level;
    private readonly Label cap;
    private readonly Label gain;
    private readonly Bar bar;

    public LevelRow(float width, float barWidth) => Node.Sized(width, Height).With(
        Kit.Row(
            Kit.Text("lb_hero_level", Styles.Caption.OfSize(22)),
            level = Kit.Text("", Styles.Number.OfSize(30)),
            cap = Kit.Text("", Styles.Quiet),
            gain = Kit.Text("", Styles.Label.OfSize(22))).Spaced(6).Aligned(Align.Start).Sized(width - barWidth - 8, Height).At(-barWidth / 2, 0),
        bar = new Bar(Bar.Experience, barWidth, 40, gold: true).At((width - barWidth) / 2, 0));

    public Image Fill => bar.Fill;

    /// <summary>How full the bar is. A level that needs no experience shows a full one.</summary>
    public static float Share(int experience, int need) => need > 0 ? (float)experience / need : 1;

    /// <summary>The experience that leads on from a level; 0 at the cap, where none can be gained.</summary>
    public static int NeedAt(OwnedHero hero, int level) => level < hero.MaxLevel ? hero.RowAt(level).XP : 0;

    /// <summary>The hero as it stands.</summary>
    public void Show(OwnedHero hero)
    {
        ShowLevel($"{hero.Progress.level}", hero.MaxLevel);
        ShowExperience(hero.Progress.currentExp, NeedAt(hero, hero.Progress.level));
    }

    public void ShowLevel(string levelText, int maxLevel, string gainText = "") =>
        (level.Text, cap.Text, gain.Text) = (levelText, $"/{maxLevel}", gainText);

    /// <param name="fills">False leaves the fill to a caller that animates it.</param>
    public void ShowExperience(int experience, int need, bool fills = true)
    {
        bar.Text.Text = need > 0 ? $"{experience}/{need}" : Localization.Get("lb_hero_max");
        if (fills)
            Fill.FillAmount = Share(experience, need);
    }
}
