/*
 * Opens the timed popup for the MOUNTAIN_OF_GEMS pack; "mountain" picks its painting and hint.
 */
namespace Tavrenly.Game.Economy;

public sealed class MountainGemBox() : TimedOfferBox(TypePack.MOUNTAIN_OF_GEMS, "mountain")
{
    public static MountainGemBox Setup() => Open<MountainGemBox>();
}
