/*
 * Draws one banner's gate, once, in the constructor; nothing here updates it afterwards. Chance
 * makes a cell for each of the banner's odds, and Price pairs a currency's icon with an amount.
 * Clicks are left to the summon box, which wraps the gate in a tappable node.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A banner as it is offered: its gate, the odds of a single summon, and its price.</summary>
public sealed class SummonGate : Component
{
    private const float Height = 466;
    private const float PictureHeight = 278;

    public SummonGate(SummonBanner banner)
    {
        // The picture is raised by (466 - 278) / 2 = 94, which puts its top edge at 94 + 139 =
        // 233, the top of the gate.
        Node.Named(banner.TitleKey).Sized(Kit.ContentWidth, Height).With(
            new Image("ui/plate-gold").Filling(),
            Kit.Framed(out var picture, Kit.ContentWidth, PictureHeight, banner.IsCommon ? "ice" : "holy").At(0, (Height - PictureHeight) / 2),
            Kit.Ribbon(banner.TitleKey, out _, 440, 80, blue: banner.IsCommon).At(0, -40),
            Kit.Row(banner.Odds.Select(Chance)).Spaced(8).At(0, -122),
            Kit.Row(
                Kit.Text("lb_summon_price", Styles.Quiet.OfSize(22)),
                Price(TypeItem.Gem, banner.GemsForOne),
                Kit.Text("lb_summon_or", Styles.Quiet.OfSize(22)),
                Price(banner.Coin, banner.CoinsForOne)).Spaced(12).At(-16, -193),
            Kit.Icon("icons/arrow-right", 48).At(256, -193).Pulsing(1.14f));
        picture.Sprite = Art.Get(banner.IsCommon ? "offers/summon-common" : "offers/summon-advanced");
    }

    /// <summary>
    /// The chance is a share of one: 0.125 reads as 12.5% and 0.1 as 10%, because the format drops
    /// a zero decimal. The rarity's number doubles as its count of stars.
    /// </summary>
    private static Node Chance((RarityHero Rarity, float Chance) odds) => Kit.Box(186, 80,
        new Image("ui/well").Filling(),
        Kit.Stars((int)odds.Rarity, 30).At(0, 17),
        Kit.Text($"{SummonBanner.NameOf(odds.Rarity)} <color=yellow>{100 * odds.Chance:0.#}%</color>", Styles.Label.OfSize(20), 170, 28)
            .At(0, -18));

    /// <summary>
    /// The icon comes from the running GameController, which must therefore exist before a gate is
    /// built.
    /// </summary>
    private static Lineup Price(TypeItem currency, int amount) =>
        Kit.Row(Kit.Icon(GameController.Instance.rewardDatabase.GetSpriteItem(currency), 40), Kit.Text($"{amount}", Styles.Number)).Spaced(6);
}
