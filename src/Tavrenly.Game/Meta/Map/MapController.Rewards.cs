using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

// The timed rewards and offers that live on the map.
public sealed partial class MapController
{
    public OnlineRewardController onlineRewardController { get; } = new();

    public PremiumPass premiumPass { get; } = new();

    public MountainGemsOffer mountainGemsOffer { get; } = new();

    public TournamentOffer tournamentOffer { get; } = new();

    public LegendOffer legendOffer { get; } = new();

    public TreasureOffer treasureOffer { get; } = new();

    public TreasureWisdomOffer treasureWisdomOffer { get; } = new();

    /// <summary>In the order in which they may take the visit's one automatic showing, after the pass.</summary>
    public IReadOnlyList<TimedOffer> TimedOffers => [mountainGemsOffer, tournamentOffer, legendOffer, treasureOffer, treasureWisdomOffer];

    private void StartSales()
    {
        GameController.Instance.boxAutoShow = "";
        premiumPass.Init();
        foreach (var offer in TimedOffers)
            offer.Init();
    }
}
