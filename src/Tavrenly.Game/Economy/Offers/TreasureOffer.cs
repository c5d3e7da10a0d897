/*
 * Binds the "treasure" timed offer to its remote record and to TreasureOfferBox, and keeps its
 * last automatic showing and count in saved values of its own.
 */
namespace Tavrenly.Game.Economy;

public sealed class TreasureOffer() : TimedOffer("treasure", StringHelper.ConfigRemote.TREASURE_OFFER, TreasureOfferBox.Setup)
{
    protected override DateTime LastTimeAutoShow
    {
        get => DataManager.LastTimeAutoShowTreasureOffer;
        set => DataManager.LastTimeAutoShowTreasureOffer = value;
    }

    protected override int CountAutoShow
    {
        get => DataManager.CountAutoShowTreasureOffer;
        set => DataManager.CountAutoShowTreasureOffer = value;
    }
}
