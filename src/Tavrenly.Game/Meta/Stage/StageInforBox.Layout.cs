/*
 * Lays out the stage popup from top to bottom: scenery with the province's name, enemies, rewards,
 * three facts and the Next button. It creates only empty labels and containers; ShowProvince,
 * ShowStage and ShowEnemies fill them once a stage is found.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class StageInforBox
{
    private Label txtIDStage = null!, txtIDProvince = null!, txtNameProvince = null!, txtEnemies = null!;
    private Label txtExp = null!, txtFood = null!, txtEnergy = null!;
    private Image imgBgStage = null!;
    /// <summary>
    /// Containers that are emptied and refilled for another stage: ShowEnemies adds rows to the
    /// first, ShowProvince adds reward cards to the second.
    /// </summary>
    private Lineup tfEnemies = null!, tfItems = null!;
    /// <summary>
    /// Kept so that ShowProvince can scroll back to the start when the rewards change.
    /// </summary>
    private ScrollView rewardsView = null!;

    protected override ISceneObject Layout() => Kit.Popup("", out txtIDStage,
        Kit.Framed(out imgBgStage, Kit.ContentWidth, 250, overlays:
        [
            Kit.Tag("", out txtIDProvince, 170).At(0, -46),
            txtNameProvince = Kit.Text("", Styles.Title, Kit.ContentWidth - 60, 50).At(0, -88),
        ]),
        Kit.Column(
            txtEnemies = Kit.Text("", Styles.Caption),
            Kit.Well(tfEnemies = Kit.Column().Spaced(6)).Padded(12).Sized(Kit.ContentWidth, 0)).Spaced(6),
        Kit.Column(
            Kit.Text("lb_stage_rewards", Styles.Caption),
            Kit.Box(Kit.ContentWidth, Card.Height + 40,
                new Image("ui/well").Filling(),
                rewardsView = new ScrollView(tfItems = Kit.Row().Spaced(2).Padded(new Padding(4, 4, 4, 12)), Axis.Horizontal)
                {
                    Thumb = new Image("ui/thumb").Sized(60, 10).Node,
                }.Filling(5))).Spaced(6),
        Kit.Row(
            Fact("lb_stage_experience", "icons/experience", out txtExp),
            Fact("lb_stage_food", "items/food", out txtFood),
            Fact("lb_stage_cost", "items/energy", out txtEnergy)).Spaced(12),
        Kit.Button("lb_next", OnClickNext, width: 320));

    /// <summary>
    /// Hands back the label for ShowStage to write. Three plates of 196 with two gaps of 12 make a
    /// row 612 wide.
    /// </summary>
    private static Lineup Fact(string caption, string icon, out Label amount) =>
        Kit.Plate(Kit.Text(caption, Styles.Caption), Kit.Amount(icon, out amount, 36, Styles.Label)).Spaced(2).Padded(10).Sized(196, 0);
}
