/*
 * Lays a pack out as a card in one of two shapes around the same picture and price button. Build
 * makes the button first, because both shapes place it, and ConfirmInPlace later rests it after a
 * purchase. Build runs only for a pack found in the catalogue; otherwise btBuy stays null, and
 * OnClickBuy returns before anything reaches it.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class PackItem
{
    public const float Width = 580;

    private const float CompactWidth = 284;
    private const float CompactHeight = 408;
    private const float TextWidth = 320;
    private const float LineHeight = 36;

    private Button btBuy = null!;

    private void Build(PackInfor shown, bool compact)
    {
        btBuy = Kit.PriceButton(out var txtPrice, OnClickBuy, width: 220, height: 72);
        txtPrice.Text = $"{shown.price}";
        if (compact)
            BuildCompact(shown);
        else
            BuildWide(shown);
    }

    private void BuildCompact(PackInfor shown)
    {
        // A compact pack needs at least one stack, since an empty list would throw here; further
        // stacks are sold without being shown.
        var first = shown.itemsResult[0];
        Node.Sized(CompactWidth, CompactHeight).With(
            new Image("ui/plate-gold").Filling(),
            Picture(shown, 200).At(0, 44),
            Kit.Text(shown.tittle, Styles.Heading.OfSize(27), CompactWidth - 36, 36).At(0, 166),
            Kit.Row(Icon(first, 42), Kit.Text($"{first.amount}", Styles.Number.OfSize(31))).Spaced(6).At(0, -82),
            btBuy.At(0, -150));
    }

    private void BuildWide(PackInfor shown)
    {
        // One line would give 200 and is raised to 232, which leaves room for the picture; two
        // lines give 236 and three 272.
        var height = MathF.Max(232, 164 + shown.itemsResult.Count * LineHeight);
        Node.Sized(Width, height).With(
            new Image("ui/plate-gold").Filling(),
            Picture(shown, 200).At(-168, 0),
            Kit.Column(
                Kit.Text(shown.tittle, Styles.Heading, TextWidth, 36),
                Kit.Column(shown.itemsResult.Select(Line)).Spaced(0).Aligned(across: Align.Start),
                btBuy).Spaced(shown.itemsResult.Count > 1 ? 6 : 18).At(106, 0));
    }

    internal static Node Picture(PackInfor shown, float size)
    {
        // The offsets follow the size, so the tag keeps to the same corner: at 200 it sits 68 left
        // and 72 up.
        var imgBonus = Kit.Tag($"+{shown.bonusFake}%", out _, 84, red: true).Scaled(1.2f).Rotated(12).At(-size * 0.34f, size * 0.36f);
        imgBonus.SetActive(shown.bonusFake > 0);
        var rays = new Image("fx/rays") { Color = Palette.GoldLight }.Sized(size * 1.2f, size * 1.2f);
        return Kit.Box(size, size, rays, Kit.Icon(shown.icon, size), imgBonus);
    }

    private static Lineup Line(ItemInforData stack) => Kit.Row(
        Icon(stack, LineHeight),
        Kit.Text($"{Localization.Get(ItemInfor.NameKey(stack.typeItem))} <color=yellow>x{stack.amount}</color>", Styles.Label.OfSize(20)))
            .Spaced(8);

    private static Image Icon(ItemInforData stack, float size) =>
        Kit.Icon(GameController.Instance.rewardDatabase.GetSpriteItem(stack.typeItem), size);
}
