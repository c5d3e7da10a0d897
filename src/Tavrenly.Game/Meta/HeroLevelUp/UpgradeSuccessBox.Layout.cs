/*
 * Lays out the result dialog shared by level-ups and ascensions. The title starts empty because
 * Init picks it by the kind of change, and the button leads to OnClickConfirm, which applies a
 * pending ascension.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class UpgradeSuccessBox
{
    private Label txtTitle = null!;
    private HeroShowcase showcase = null!;
    private LevelRow level = null!;
    private StatsRow stats = null!;
    private SkillPanel skillPanel = null!;

    protected internal override bool HidesPopupsBeneath => true;

    protected override ISceneObject Layout() => Kit.Dialog("", out txtTitle,
        showcase = new HeroShowcase(),
        level = new LevelRow(Kit.ContentWidth, barWidth: 350),
        stats = new StatsRow(),
        skillPanel = new SkillPanel(hasDescription: false),
        Kit.Button("lb_result_confirm", OnClickConfirm, width: 320).Pulsing(1.04f));
}
