/*
 * Builds the tall element cell and dresses it for the element on offer. The base constructor runs
 * first and supplies Pack and btBuy, which the layout here places. RefreshUI calls Dress again
 * whenever the cell is redrawn, so Dress replaces what it added before.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class AscensionElementPackItem
{
    private const float Height = 566;

    private readonly Image imgBG, frame;
    private readonly Label txtTittle, txtTimeEnd;
    private readonly Node tfFx;
    private readonly Grid tfContentItem;

    public AscensionElementPackItem()
        : base(TypePack.ASCENSION_ELEMENT_PACK)
    {
        Node.Sized(PackItem.Width, Height).With(
            imgBG = new Image(fit: ImageFit.Cover).Filling(7),
            tfFx = new Node("Effect").At(0, -80),
            frame = new Image().Filling(),
            new Image("ui/plate").Sized(500, 88).At(0, 230),
            txtTittle = Kit.Text(Pack.tittle, Styles.Heading.OfSize(31), 470, 42).At(0, 246),
            Kit.Text("lb_element_pack_hint", Styles.Label.OfSize(20), 470, 28).At(0, 212),
            tfContentItem = Kit.Grid(3).Padded(0).At(0, -2),
            Kit.Tag("", out txtTimeEnd, 206, red: true).Scaled(1.15f).At(-126, -228),
            btBuy.At(134, -230));
        tfContentItem.CentresLastRow = true;
    }

    /// <param name="possible">Every stack that a pack can hold.</param>
    private void Dress(Elements element, List<ItemInforData> possible)
    {
        // The element's skin name picks the scene, the frame and the aura, so art for a new
        // element must exist under these three name patterns.
        var skin = element.Skin();
        imgBG.Sprite = Art.Get($"cards/{skin}-scene");
        frame.Sprite = Art.Get($"ui/frame@{skin}");
        txtTittle.Text = Localization.Format("lb_element_pack_title", element);
        // Without clearing here and in the grid, a second refresh would stack another aura and
        // another set of items on the first.
        tfFx.DestroyChildren();
        tfFx.Add(EffectTemplate.Get($"hero-aura@{skin}").Create());
        tfContentItem.Node.DestroyChildren();
        tfContentItem.With(possible.Select(stack => new Item().Init(stack, isShowAmount: true)));
    }
}
