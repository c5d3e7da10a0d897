/*
 * Binds the "tournament" timed offer to its remote record and to TournamentOfferBox, and keeps its
 * last automatic showing and count in saved values of its own.
 */
namespace Tavrenly.Game.Economy;

public sealed class TournamentOffer() : TimedOffer("tournament", StringHelper.ConfigRemote.TOURNAMENT_OFFER, TournamentOfferBox.Setup)
{
    protected override DateTime LastTimeAutoShow
    {
        get => DataManager.LastTimeAutoShowTournamentOffer;
        set => DataManager.LastTimeAutoShowTournamentOffer = value;
    }

    protected override int CountAutoShow
    {
        get => DataManager.CountAutoShowTournamentOffer;
        set => DataManager.CountAutoShowTournamentOffer = value;
    }
}
