namespace Tavrenly.LocalServices;

/// <summary>The game's own advertisements: cards with a tip or a featured hero.</summary>
internal sealed class HouseAds(RequestQueue queue) : IAdClient
{
    public bool IsStarted { get; private set; }

    public void Start(string sdkKey, Action started) => queue.Post(() =>
    {
        IsStarted = true;
        started();
    });

    public IAdUnit Interstitial(string unitId) => new HouseAdUnit(queue, unitId, isRewarded: false);

    public IAdUnit Rewarded(string unitId) => new HouseAdUnit(queue, unitId, isRewarded: true);
}
