/*
 * Lays out the level-up dialog with its texts and reward grid still empty, for Init to fill once
 * the level and rewards are known. The button at the bottom runs Claim, and RewardTile turns each
 * reward into one tile of the grid.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class LevelUpPlayerBox
{
    private Label txtBadge = null!, txtLevel = null!, txtMaxEnergy = null!;
    private Grid tfRewards = null!;

    protected internal override bool HidesPopupsBeneath => true;

    protected override ISceneObject Layout() => Kit.Dialog("lb_player_level_up",
        new Fanfare("map/marker-current", 240).With(txtBadge = Kit.Text("", Styles.Number.OfSize(76), 110, 90).At(0, 4)),
        txtLevel = Kit.Text("", Styles.Label.OfSize(32)),
        Kit.GoldPlate(Kit.Row(Kit.Text("lb_player_max_energy"), Kit.Amount("items/energy", out txtMaxEnergy, 44))).Sized(Kit.ContentWidth, 0),
        Kit.Well(tfRewards = new Grid(4) { Spacing = 6, CentresLastRow = true }).Sized(Kit.ContentWidth, 0),
        Kit.Button("lb_next", Claim, width: 320));

    /// <summary>
    /// The item hides its own amount because the text below carries it; energy gets a refill text
    /// there instead of a number.
    /// </summary>
    private static Lineup RewardTile(ItemInforData stack) => Kit.Column(
        new Item().Init(stack, isShowAmount: false),
        Kit.Text(stack.typeItem == TypeItem.Energy ? "lb_player_energy_refill" : $"x {stack.amount}", Styles.Number)).Spaced(4);
}
