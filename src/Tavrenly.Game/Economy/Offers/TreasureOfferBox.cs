/*
 * Opens the timed popup for the TREASURE_OFFER pack; "treasure" picks its painting and hint.
 */
namespace Tavrenly.Game.Economy;

public sealed class TreasureOfferBox() : TimedOfferBox(TypePack.TREASURE_OFFER, "treasure")
{
    public static TreasureOfferBox Setup() => Open<TreasureOfferBox>();
}
