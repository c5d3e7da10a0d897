/*
 * Opens the timed popup for the LEGEND_OFFER pack; "legend" picks its painting and hint.
 */
namespace Tavrenly.Game.Economy;

public sealed class LegendOfferBox() : TimedOfferBox(TypePack.LEGEND_OFFER, "legend")
{
    public static LegendOfferBox Setup() => Open<LegendOfferBox>();
}
