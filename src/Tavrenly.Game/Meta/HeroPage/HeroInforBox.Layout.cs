/*
 * Lays out the hero's page as a popup over a button that fills the screen. That button has no
 * action at first; ArmBackground gives it Close after a delay.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class HeroInforBox
{
    private Button btBG = null!, btLevelUp = null!, btAscend = null!;
    private HeroShowcase showcase = null!;
    private LevelRow level = null!;
    private StatsRow stats = null!;
    private SkillPanel skill = null!;
    private Label txtHint = null!;

    protected internal override bool HidesPopupsBeneath => true;

    protected override ISceneObject Layout() => new Node("Page").Filling().With(
        btBG = new Button { ReactsToPointer = false }.Filling().Named("Background"),
        Kit.Popup("lb_hero_page",
            showcase = new HeroShowcase(),
            level = new LevelRow(Kit.ContentWidth, barWidth: 430),
            stats = new StatsRow(),
            skill = new SkillPanel(),
            txtHint = Kit.Text("", Styles.Quiet.OfSize(22), Kit.ContentWidth, 30),
            Kit.Row(
                btLevelUp = Kit.IconButton("icons/arrow-up", "lb_hero_level_up", OnclickLevelUp, width: 290),
                btAscend = Kit.IconButton("icons/ascend", "lb_hero_ascend", OnClickAscend, Tone.Secondary, 290))).Having(new HitArea()));
}
