/*
 * Sells a pack for gems and serves as the base for packs with other contents or looks. A tap on
 * the price button leads to OnClickBuy, which claims the pack only if the payment succeeds. Claim
 * asks the virtual GetReward for the contents, so a subclass changes the odds without touching the
 * purchase.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

/// <summary>A shop cell that sells ascension materials for gems, drawn at random from the catalogue's pools.</summary>
public class AscensionPackItem : Component
{
    private const int LegendaryPercent = 9;

    private readonly Label txtPrice;

    public AscensionPackItem()
        : this(TypePack.ASCENSION_PACK_1) => Node.Sized(PackItem.Width, 244).With(
        new Image("ui/plate-gold").Filling(),
        PackItem.Picture(Pack, 200).At(-168, 0),
        Kit.Column(
            Kit.Text(Pack.tittle, Styles.Heading, 320, 36),
            Kit.Text(Localization.Format("lb_ascension_pack_hint", LegendaryPercent), Styles.Label.OfSize(20) with { Wraps = true }, 330, 80),
            btBuy).Spaced(6).At(106, 0));

    /// <summary>
    /// Prepares only the name, the pack and the price button. Whoever chains to it must place btBuy
    /// in a layout of its own.
    /// </summary>
    protected AscensionPackItem(TypePack typePack)
    {
        Node.Name = $"{typePack}";
        Pack = Catalogue.dictPackItem[typePack];
        btBuy = Kit.PriceButton(out txtPrice, OnClickBuy, width: 220, height: 72);
    }

    protected static PackDatabase Catalogue => GameController.Instance.packDatabase;

    protected PackInfor Pack { get; }

    protected Button btBuy { get; }

    public void OnClickBuy()
    {
        if (Shortfall.TryPayGems(Pack.price))
            Claim();
    }

    /// <summary>Shows the text of a key over the cell, at the height of a world position.</summary>
    public void InitDialogText(string str, Vector2 posSpawn) => FloatingMessage.Show(this, str, Node.ToLocal(posSpawn).Y);

    public virtual void RefreshUI() => txtPrice.Text = $"{Pack.price}";

    /// <summary>Draws the contents of one pack.</summary>
    public virtual List<ItemInforData> GetReward()
    {
        var pools = Catalogue.ascensionPack;
        // Rolls 91 to 99 are lucky, nine in a hundred, which matches the percentage in the hint.
        // Either way the pack holds five stacks.
        var isLucky = Rng.Range(0, 100) >= 100 - LegendaryPercent;
        return isLucky ? Draw(pools, normal: 3, advanced: 1, legendary: 1) : Draw(pools, normal: 3, advanced: 2, legendary: 0);
    }

    protected static List<ItemInforData> Draw(AscensionElementPack pools, int normal, int advanced, int legendary) =>
        [.. Draw(pools.lsItem3Normal, normal), .. Draw(pools.lsItem3Advanced, advanced), .. Draw(pools.lsItem4, legendary)];

    protected override void Start() => RefreshUI();

    /// <summary>
    /// Picks with replacement, so one stack can come up twice. The query is lazy and would roll
    /// again on each pass; the list built by the other Draw fixes the result. A count of zero never
    /// touches the pool.
    /// </summary>
    private static IEnumerable<ItemInforData> Draw(IReadOnlyList<ItemInforData> pool, int count) =>
        Enumerable.Range(0, count).Select(_ => Rng.Pick(pool));

    private void Claim()
    {
        // Drawn once and kept, so that the box shows the same stacks that were granted.
        var contents = GetReward();
        GameController.Instance.analyticsController.LogBuyPack($"{Pack.type}");
        Rewards.Grant(contents, Reason.BuyPack);
        RewardBox.Setup("Congratulations", contents, null);
    }
}
