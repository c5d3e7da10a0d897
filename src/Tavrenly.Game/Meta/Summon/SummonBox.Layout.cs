/*
 * Builds the node tree of the summon screen and fills the fields through which the rest of the
 * class reaches it. Layout puts two pages into one popup, the gates and the banner page, and wires
 * their buttons to the click handlers. The texts start empty or generic; RefreshUI and ShowBanner
 * fill them in for the chosen banner.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class SummonBox
{
    private const float PageHeight = 948;
    private const float GalleryHeight = 440;
    private const float LeftWidth = 268;
    /// <summary>
    /// LeftWidth, one Kit.Gap and this width add up to Kit.ContentWidth, so widening the left
    /// column narrows the right one by as much.
    /// </summary>
    private const float RightWidth = Kit.ContentWidth - Kit.Gap - LeftWidth;
    private const float SlotHeight = 78;

    /// <summary>
    /// These are assigned while Layout builds the tree. The null! only quiets the compiler, so
    /// nothing may use them earlier.
    /// </summary>
    private Lineup window = null!;
    private Node tfChooseSummon = null!, tfViewSummon = null!;
    private ButtonSlot freeSlot = null!, coinSlot = null!;
    private SummonReveal tfAnimSpawn = null!;
    private HeroCarousel scrollViewCommon = null!, scrollViewAdvanced = null!;
    private HeroNameplate nameplate = null!;
    private StatsRow stats = null!;
    private SkillPanel skill = null!;
    private Button btBack = null!, btCommon = null!;
    private Image imgFreeSummon = null!, imgToken = null!;
    private Label txtTitle = null!, txtRoster = null!, txtToken = null!, txtGemSummonX1 = null!, txtGemSummonX10 = null!;

    /// <summary>
    /// The reveal is a sibling of the window, not its child, because Summon hides the window while
    /// the reveal plays.
    /// </summary>
    protected override ISceneObject Layout() => new Node("Summon").Filling().With(
        window = Kit.Popup("", out txtTitle,
            Kit.Row(new TextGemTop(220, opensShop: false), Kit.Counter("icons/heroes", out txtRoster, 220)),
            tfChooseSummon = ChoicePage().Node,
            tfViewSummon = BannerPage().Node,
            btBack = Kit.RoundButton("icons/back", Hide, size: 72).Named("Banners").Pinned(Edge.TopLeft, 28, -22)).Spaced(12),
        tfAnimSpawn = new SummonReveal(HideAnimSpawnHero));

    private Lineup ChoicePage() => Kit.Column(
        Kit.Tappable(new SummonGate(SummonBanner.Of(TypeSummonHero.Common)), OnClickShowCommon).With(
            imgFreeSummon = Kit.Tag("lb_summon_free_today", out _, 150, red: true)
                .Scaled(1.2f).Rotated(10).At(-196, 174).Having(Kit.Pulse(1.32f))),
        Kit.Tappable(new SummonGate(SummonBanner.Of(TypeSummonHero.Advanced)), OnClickShowAdvanced)).Sized(Kit.ContentWidth, PageHeight);

    /// <summary>
    /// Both carousels take the same place in the gallery, and ShowBanner activates one of them. The
    /// nameplate, stats and skill panel are shared by the two banners.
    /// </summary>
    private Lineup BannerPage() => Kit.Column(
        Kit.Box(Kit.ContentWidth, GalleryHeight,
            scrollViewCommon = Carousel(TypeSummonHero.Common),
            scrollViewAdvanced = Carousel(TypeSummonHero.Advanced),
            nameplate = new HeroNameplate().At(0, -152)),
        stats = new StatsRow(),
        skill = new SkillPanel(),
        Kit.Row(freeSlot = FreeSlot(), coinSlot = CoinSlot()),
        Kit.Row(
            btCommon = Kit.PriceButton(out txtGemSummonX1, OnClickSummon, "lb_summon_one", width: LeftWidth),
            Kit.PriceButton(out txtGemSummonX10, OnClickSummonCombo, "lb_summon_ten", width: RightWidth)))
        .Spaced(11).Sized(Kit.ContentWidth, PageHeight);

    /// <summary>
    /// Half the difference in height lifts the carousel until its top edge meets the gallery's: one
    /// 400 high would rise by 20, and 20 + 200 is half of 440.
    /// </summary>
    private HeroCarousel Carousel(TypeSummonHero type) =>
        new HeroCarousel(SummonBanner.Of(type).Heroes, ShowInforHero).At(0, (GalleryHeight - HeroCarousel.Height) / 2);

    private ButtonSlot FreeSlot() => new(
        Kit.IconButton("icons/gift", "lb_summon_free", OnClickSummonFree, width: LeftWidth, height: SlotHeight),
        "lb_summon_free_spent",
        Art.Get("icons/clock"));

    private ButtonSlot CoinSlot()
    {
        var btCommonByToken = Kit.PriceButton(
            out txtToken, OnClickSummonByToken, "lb_summon_coin", tone: Tone.Secondary, width: RightWidth, height: SlotHeight);
        // The picture is found by its node name, and First throws if no image is called
        // "Currency". RefreshUI needs the reference to swap in the coin of the chosen banner.
        imgToken = btCommonByToken.Node.FindAll<Image>(includeInactive: true).First(image => image.Node.Name == "Currency");
        return new ButtonSlot(btCommonByToken, "lb_summon_coin_lacking");
    }
}
