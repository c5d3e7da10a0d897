/*
 * Binds the "legend" timed offer to its remote record and its popup, and keeps its last automatic
 * showing and count in saved values of its own.
 */
namespace Tavrenly.Game.Economy;

public sealed class LegendOffer() : TimedOffer("legend", StringHelper.ConfigRemote.LEGEND_OFFER, LegendOfferBox.Setup)
{
    protected override DateTime LastTimeAutoShow
    {
        get => DataManager.LastTimeAutoShowLegendOffer;
        set => DataManager.LastTimeAutoShowLegendOffer = value;
    }

    protected override int CountAutoShow
    {
        get => DataManager.CountAutoShowLegendOffer;
        set => DataManager.CountAutoShowLegendOffer = value;
    }
}
