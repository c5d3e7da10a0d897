/*
 * Holds what both kinds of ad share: the units, the start of the client, the retry delay and the
 * interval flag. Awake starts the client, and OnClientStarted then attaches the listeners and
 * begins loading. Both ad kinds call WaitEndAdsInterval, but only interstitials obey the flag it
 * clears.
 */
namespace Tavrenly.Game.Services;

/// <summary>Keeps one interstitial and one rewarded video loaded, and spaces out the interstitials.</summary>
public sealed partial class AdsManager(IAdClient client, GameSettings settings) : Component
{
    /// <summary>The real seconds after an interstitial or a reward in which no interstitial shows.</summary>
    private const int ads_interval = 25;

    private const float FirstRewardedLoadDelay = 0.3f;
    private const float ReloadDelay = 0.5f;
    private const int LongestBackOffPower = 6;

    private readonly IAdUnit interstitial = client.Interstitial(settings.interstitialAdUnitId);
    private readonly IAdUnit rewarded = client.Rewarded(settings.rewardedAdUnitId);
    /// <summary>
    /// Starts true, so the first interstitial of a run need not wait out an interval.
    /// </summary>
    private bool doneAdsInterval = true;

    public static AdsManager instance => Singleton<AdsManager>.Required;

    private static string NetworkState => World.Current.Options.Device.HasNetwork ? "InternetReady" : "InternetNotReady";

    protected override void Awake()
    {
        // Only the instance that wins the claim starts the client; a duplicate removes its node
        // and never attaches listeners.
        if (Singleton<AdsManager>.Claim(this))
            client.Start(settings.mediationSdkKey, OnClientStarted);
        else
            Node.Destroy();
    }

    private static void Report(string eventName, ReadOnlySpan<string> happenings)
    {
        foreach (var happening in happenings)
            GameController.Instance.analyticsController.LogAdsEvent(eventName, happening, "");
    }

    private void OnClientStarted()
    {
        Log.Info("The ad client has started.");
        // Listeners go on before the load, so that an early answer from the unit is not missed.
        ListenToInterstitial();
        LoadInterstitial();
        ListenToRewarded();
        this.After(FirstRewardedLoadDelay, LoadRewardedAd);
    }

    /// <summary>
    /// The count is raised before use and the power stops at 6, so the waits are 2, 4, 8, 16, 32
    /// and then 64 seconds for each further failure.
    /// </summary>
    private void BackOff(ref int attempts, Action load) => this.After(1 << Math.Min(LongestBackOffPower, ++attempts), load);

    private void WaitEndAdsInterval()
    {
        doneAdsInterval = false;
        this.AfterRealtime(ads_interval, () => doneAdsInterval = true);
    }
}
