/*
 * Opens the timed popup for the TOURNAMENT_OFFER pack; "tournament" picks its painting and hint.
 */
namespace Tavrenly.Game.Economy;

public sealed class TournamentOfferBox() : TimedOfferBox(TypePack.TOURNAMENT_OFFER, "tournament")
{
    public static TournamentOfferBox Setup() => Open<TournamentOfferBox>();
}
