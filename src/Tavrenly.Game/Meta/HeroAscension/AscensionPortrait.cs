/*
 * Draws one side of the ascension preview. AscensionHeroBox shows two of these, one at the present
 * ascension and one a step higher.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A hero at one ascension: its figure, its chevrons, its skill level and its level cap.</summary>
public sealed class AscensionPortrait : Component
{
    private const float Width = 272;
    private const float StageHeight = 290;
    private const float FootHeight = 44;

    private readonly HeroStage stage;
    private readonly AscensionPips pips;
    private readonly SkillIcon skillIcon;
    private readonly Label cap;

    /// <summary>
    /// Positions count from the centre. The whole is 334 high, so raising the stage by 22 leaves a
    /// foot of 44 below it, and the cap at -145 sits in the middle of that foot.
    /// </summary>
    public AscensionPortrait() => Node.Sized(Width, StageHeight + FootHeight).With(
        stage = new HeroStage(Width, StageHeight).At(0, FootHeight / 2).With(
            pips = new AscensionPips(38, Axis.Vertical).At(34 - Width / 2, 70),
            skillIcon = new SkillIcon(60).At(Width / 2 - 52, 50 - StageHeight / 2)),
        cap = Kit.Text("", Styles.Label, Width, 34).At(0, -StageHeight / 2));

    public void Show(OwnedHero hero, int ascension, SkillInfor skill, string skillLevel)
    {
        stage.Show(hero.Infor);
        pips.Show(hero.Infor.star, ascension);
        skillIcon.Show(skill, skillLevel);
        var maxLevel = hero.MaxLevelAt(ascension);
        // The cap is green only for an ascension the hero has not reached, which marks the later
        // portrait.
        cap.Text = Localization.Format("lb_ascension_cap", ascension > hero.Progress.ascension ? HeroText.Green(maxLevel) : maxLevel);
    }
}
