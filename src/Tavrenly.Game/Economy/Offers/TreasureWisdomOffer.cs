/*
 * Binds the "wisdom" timed offer to its remote record and to TreasureWisdomBox, and keeps its last
 * automatic showing and count in saved values of its own.
 */
namespace Tavrenly.Game.Economy;

public sealed class TreasureWisdomOffer()
    : TimedOffer("wisdom", StringHelper.ConfigRemote.TREASURE_WISDOM_OFFER, TreasureWisdomBox.Setup)
{
    protected override DateTime LastTimeAutoShow
    {
        get => DataManager.LastTimeAutoShowTreasureWisdom;
        set => DataManager.LastTimeAutoShowTreasureWisdom = value;
    }

    protected override int CountAutoShow
    {
        get => DataManager.CountAutoShowTreasureWisdom;
        set => DataManager.CountAutoShowTreasureWisdom = value;
    }
}
