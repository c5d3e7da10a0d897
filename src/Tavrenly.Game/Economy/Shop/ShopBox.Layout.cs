/*
 * Builds the shop as a row of counters above four pages. The pages stand in the order of the
 * constants TabAscension to TabPacks, 0 to 3, and the two must change together, because ShowTab is
 * given those numbers. Three pages hold cards that sell by themselves, while the gems page only
 * tells where gems are earned.
 */
using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Economy;

public sealed partial class ShopBox
{
    protected override ISceneObject Layout() => Kit.Popup("lb_shop_title",
        Kit.Row(new TextGemTop(opensShop: false), new TextFoodTop(), new TextEnergyTop(opensShop: false)),
        Pages(
            ("lb_shop_ascension", Page(new AscensionPackItem(), new AscensionElementPackItem())),
            ("lb_shop_gems", GemsPage()),
            ("lb_shop_resources", ResourcesPage()),
            ("lb_shop_packs", PacksPage())));

    /// <summary>
    /// A type for which the catalogue returns null is logged by its PackItem and leaves an empty
    /// row.
    /// </summary>
    private static Lineup PacksPage() => Page(
        new PackItem(TypePack.TRAINING_TOOL_PACK),
        new PackItem(TypePack.TOURNAMENT_PACK),
        new PackItem(TypePack.TRAINING_TOOL_PACK_2),
        new PackItem(TypePack.TOURNAMENT_PACK_2));

    private static Lineup GemsPage() => Page(
        Kit.Box(PackItem.Width, 210, Kit.Rays(330), Kit.Icon("packs/gems", 220)),
        Kit.Text("lb_gems_heading", Styles.Heading),
        GemSource("icons/calendar", "lb_gems_daily", "lb_gems_daily_hint"),
        GemSource("icons/experience", "lb_gems_level", "lb_gems_level_hint"),
        GemSource("icons/clock", "lb_gems_online", "lb_gems_online_hint"),
        GemSource("icons/video", "lb_gems_video", "lb_gems_video_hint"));

    /// <summary>
    /// Two compact cards of 284 and the gap of 12 make 580, the width of one wide card.
    /// </summary>
    private static Grid ResourcesPage() => Kit.Grid(2,
        new PackItem(TypePack.ENERGY_1, compact: true),
        new PackItem(TypePack.FOOD_1, compact: true),
        new PackItem(TypePack.FOOD_2, compact: true),
        new PackItem(TypePack.FOOD_3, compact: true)).Spaced(12);

    private static Lineup Page(params IEnumerable<ISceneObject> rows) => Kit.Column(rows).Spaced(12).Padded(10);

    /// <summary>
    /// The texts are 420 wide around 60, so they start at -150, clear of the icon, which ends at
    /// -179.
    /// </summary>
    private static Node GemSource(string icon, string title, string hint) => Kit.Box(PackItem.Width, 128,
        new Image("ui/plate").Filling(),
        Kit.Icon(icon, 90).At(-224, 0).With(Kit.Icon("items/gem", 44).At(32, -28)),
        Kit.Text(title, Styles.Heading.OfSize(26).Left(), 420, 34).At(60, 32),
        Kit.Text(hint, Styles.Body.OfSize(21).Left(), 420, 58).At(60, -16));
}
