/*
 * Binds the "mountain" timed offer to its remote record and to MountainGemBox, and keeps its last
 * automatic showing and count in saved values of its own.
 */
namespace Tavrenly.Game.Economy;

public sealed class MountainGemsOffer() : TimedOffer("mountain", StringHelper.ConfigRemote.MOUNTAIN_GEMS_OFFER, MountainGemBox.Setup)
{
    protected override DateTime LastTimeAutoShow
    {
        get => DataManager.LastTimeAutoShowMountainGems;
        set => DataManager.LastTimeAutoShowMountainGems = value;
    }

    protected override int CountAutoShow
    {
        get => DataManager.CountAutoShowMountainGems;
        set => DataManager.CountAutoShowMountainGems = value;
    }
}
