/*
 * Opens the timed popup for the TREASURE_WISDOM_OFFER pack; "wisdom" picks its painting and hint.
 */
namespace Tavrenly.Game.Economy;

public sealed class TreasureWisdomBox() : TimedOfferBox(TypePack.TREASURE_WISDOM_OFFER, "wisdom")
{
    public static TreasureWisdomBox Setup() => Open<TreasureWisdomBox>();
}
