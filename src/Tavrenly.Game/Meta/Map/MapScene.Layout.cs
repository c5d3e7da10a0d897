/*
 * Builds the node tree of the map screen and fills the fields that the zoom and top bar code work
 * with. The constructor calls Layout once the controller exists, since the provinces, reward
 * buttons and offer buttons all come from it. Sliding panels start out of sight; SlidePanels later
 * brings in those whose IsForCloseUp matches the current view.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class MapScene
{
    private const float MenuHeight = 132;
    private const float SideColumnWidth = 126;

    private ScrollView scrollRectMap = null!;
    private Node rectViewZone = null!;
    private Image[] bands = null!;
    private Label txtNameProvince = null!;
    private Bar progressBar = null!;

    /// <summary>
    /// Later children are drawn above earlier ones, so the scrolling map comes first and the panels
    /// and top bar lie over it. The painting is made inside the ScrollView's argument, which sets
    /// rectViewZone and bands on the way.
    /// </summary>
    private void Layout(WorldMap map) => this.Having(new Canvas(SortingLayer.Interface)).Having(new Clip()).With(
        scrollRectMap = new ScrollView(rectViewZone = Painting(map)).Filling(),
        SideColumn(Edge.Left, RewardButtons()),
        SideColumn(Edge.Right, OfferButtons()),
        new SlidingPanel(Edge.Bottom * 200, Menu()),
        new SlidingPanel(Edge.Top * 300, ProvinceTitle()) { IsForCloseUp = true },
        new SlidingPanel(Edge.Left * 200, BackButton()) { IsForCloseUp = true },
        TopBar(),
        new LevelUpHeroController(),
        controller);

    /// <summary>The round buttons down the left side, top first.</summary>
    private IEnumerable<ISceneObject> RewardButtons() =>
    [
        new DailyLoginView(),
        controller.onlineRewardController.view,
        new ButtonVideoRewardHome(),
        controller.premiumPass.btShow,
        TestButton(),
    ];

    /// <summary>The round buttons down the right side, top first.</summary>
    private IEnumerable<ISceneObject> OfferButtons() =>
    [
        new SideButton("packs/starter", "lb_offer_starter", OnClickStarterPack),
        .. controller.TimedOffers.Select(offer => offer.btShow),
    ];

    /// <summary>
    /// The button is part of the column for everyone, but is active only if IsDeveloper is set when
    /// the scene is built.
    /// </summary>
    private Button TestButton()
    {
        var button = Kit.RoundButton("icons/test", Test, "lb_test");
        button.SetActive(GameController.Instance.IsDeveloper);
        return button;
    }

    // The later provinces lie beneath the earlier ones, so that mist never covers an open road.
    private Node Painting(WorldMap map)
    {
        // At places a node by its middle while band.y marks an edge, hence the added half height:
        // a band with y 400 and height 200 is centred on 500 before ToLocal converts it.
        bands = [.. map.bands.Select(band =>
            new Image(band.sprite).Sized(map.width, band.height).At(map.ToLocal(new Vector2(map.width / 2, band.y + band.height / 2))))];
        return Kit.Box(map.width, map.height, [.. bands, .. controller.lsProvinceItem.Reverse()]);
    }

    private static SlidingPanel SideColumn(Vector2 side, IEnumerable<ISceneObject> buttons)
    {
        // The room between the top bar and the menu on a screen of the usual height, not of the
        // actual one.
        const float Height = Screen.UsualHeight - TopBarHeight - MenuHeight;
        var column = Kit.Column(buttons).Spaced(20).Aligned(along: Align.Start).Sized(SideColumnWidth, Height);
        // Both offsets lead to the column's middle: half its width inwards from the edge, with
        // side.X giving the direction, and down past the top bar, a gap of 12 and half the height.
        // The column's upper end thus lies 148 below the top.
        return new SlidingPanel(side * 200, column.Pinned(Edge.Top + side, -side.X * SideColumnWidth / 2, -TopBarHeight - 12 - Height / 2));
    }

    private Image Menu() => Kit.BottomBar(MenuHeight - 16).With(Kit.Row(
        MenuButton("icons/map", "lb_menu_map", OnClickPlay, isHere: true),
        MenuButton("icons/heroes", "lb_menu_heroes", OnClickHeroes),
        SummonButton(),
        MenuButton("icons/inventory", "lb_menu_inventory", OnClickInventory),
        MenuButton("icons/shop", "lb_menu_shop", OnClickShop)).Spaced(4).At(0, 6));

    /// <summary>
    /// SummonController takes the button as its argument, so the button is made first, without a
    /// click action, and the controller is attached to it.
    /// </summary>
    private static Button SummonButton()
    {
        var btSummon = MenuButton("icons/summon", "lb_menu_summon", null);
        return btSummon.Having(new SummonController(btSummon));
    }

    private static Button MenuButton(string icon, string text, Action? onClick, bool isHere = false) => Kit.Tappable(
        Kit.Box(138, MenuHeight,
            new Image(isHere ? "ui/plate-gold" : "ui/plate").Sized(134, 90).At(0, -14),
            Kit.Icon(icon, 92).At(0, 18),
            Kit.Text(text, (isHere ? Styles.Heading : Styles.Label).OfSize(22), 124, 30).At(0, -38)),
        onClick).Named(text);

    /// <summary>
    /// The box has no size, so its children are placed around the pinned point itself. The bar
    /// comes first and so lies beneath the ribbon; ShowProvinceTitle fills both when a province
    /// opens.
    /// </summary>
    private Node ProvinceTitle() => Kit.Box(0, 0,
        progressBar = new Bar(Bar.Experience, 280, 38, gold: true).At(0, -48),
        Kit.Ribbon("", out txtNameProvince, 520, 100, blue: true)).Pinned(Edge.Top, 0, -TopBarHeight - 60);

    private Button BackButton() => Kit.RoundButton("icons/back", OnClickBackZone, "lb_world_map", 108).Pinned(Edge.BottomLeft, 82, 92);
}
