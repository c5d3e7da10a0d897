/*
 * Lays out the ascension popup: two portraits, the stat lines, the food price, the materials and
 * the button. Panel assigns the controls that Init later fills, so the box must be built before
 * Init runs. The texts start empty because they depend on the hero.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class AscensionHeroBox
{
    /// <summary>
    /// One entry per stat, in the order of HeroStats.Kinds. ShowStats finds the values by that
    /// position, so the two orders must stay the same.
    /// </summary>
    private readonly List<(Label Before, Label After, Label Gain)> statLines = [];
    private readonly Grid materials = new(4) { Spacing = 8, Padding = new Padding(10), CentresLastRow = true };
    private Label txtName = null!, txtFood = null!, txtHint = null!, txtNeedLevel = null!;
    private AscensionPortrait before = null!, after = null!;
    private ScrollView materialsView = null!;
    private Button btAscend = null!;

    protected override ISceneObject Panel() => Kit.Popup("lb_ascension",
        txtName = Kit.Text("", Styles.Title.OfSize(34), Kit.ContentWidth, 42),
        Kit.Row(before = new AscensionPortrait(), Kit.Icon("icons/arrow-right", 56).Pulsing(1.12f), after = new AscensionPortrait()).Spaced(6),
        Kit.Plate(HeroStats.Kinds.Select(kind => StatLine(kind.Icon, kind.Name))).Spaced(2).Sized(Kit.ContentWidth, 0),
        Kit.Row(
            Kit.Text("lb_ascension_cost", Styles.Caption.OfSize(22).Left(), 300, 40),
            Kit.Amount("items/food", out txtFood).Aligned(Align.End).Sized(300, 40)).Spaced(0),
        Kit.Scroll(out materialsView, Kit.ContentWidth, Card.Height + 32, materials),
        txtHint = Kit.Text("lb_ascension_hint", Styles.Quiet.OfSize(22), Kit.ContentWidth, 34),
        txtNeedLevel = Kit.Text("", Styles.Label with { Color = Palette.Bad }, Kit.ContentWidth, 34),
        btAscend = Kit.IconButton("icons/ascend", "lb_hero_ascend", OnClickAscend, width: 320)).Spaced(12);

    private Lineup StatLine(string icon, string name)
    {
        const float height = 42;
        var line = (
            Before: Kit.Text("", Styles.Number.Right(), 70, height),
            After: Kit.Text("", Styles.Number.Left(), 100, height),
            Gain: Kit.Text("", Styles.Label.Right(), 120, height));
        statLines.Add(line);
        return Kit.Row(
            Kit.Icon(icon, 36),
            Kit.Text(name, Styles.Caption.OfSize(22).Left(), 126, height),
            line.Before,
            Kit.Icon("icons/arrow-right", 30),
            line.After,
            line.Gain).Spaced(12);
    }
}
