/*
 * Shows an interstitial on request, and loads the next one once it has closed or failed to
 * display. ShowAdUnit either runs the caller's action at once or parks it in actionFullAds, from
 * where EndInterstitial runs it after the ad. The unit's events drive the rest: a failed load
 * comes back through BackOff, and a closed or failed showing comes back through EndInterstitial.
 * ListenToInterstitial must therefore run before the first load, as OnClientStarted arranges.
 */
namespace Tavrenly.Game.Services;

public sealed partial class AdsManager
{
    private Action? actionFullAds;
    private string forceAdsPosition = "";
    private int interstitialRetryAttempt;
    /// <summary>
    /// Game time of the last load request, cut to whole seconds. The reported load time is a
    /// difference of two cut values: a request at 10.9 answered at 12.1 reports 12 - 10 = 2.
    /// </summary>
    private int loadRequestedAt;

    /// <summary>Shows an interstitial if one is due. The action runs exactly once: when it closes, or at once without one.</summary>
    public void ShowAdUnit(Action? actionDone, string position, bool ignore_ads_interval = false)
    {
        // Kept even when no ad shows; the click and close events read it later, when the caller's
        // argument is gone.
        forceAdsPosition = position;
        // This check comes first, so ignore_ads_interval lifts only the wait between ads and not
        // this refusal.
        if (!DataManager.IsCanShowAds())
        {
            Log.Info($"check_noads_{DataManager.RemoveAds}");
            actionDone?.Invoke();
        }
        else if (!doneAdsInterval && !ignore_ads_interval)
        {
            Log.Info("miss time");
            actionDone?.Invoke();
        }
        else if (interstitial.IsReady)
        {
            Log.Info("ad ready, show ad");
            // Cleared before showing, because the timer that sets it again starts only in
            // EndInterstitial.
            doneAdsInterval = false;
            actionFullAds = actionDone;
            interstitial.Show();
        }
        else
        {
            Log.Info("ad not ready");
            actionDone?.Invoke();
            ReportInterstitial($"InterstitialNotReady_{NetworkState}", "InterstitialNotReady");
        }
    }

    private static void ReportInterstitial(params ReadOnlySpan<string> happenings) => Report("inter_ad", happenings);

    private void LoadInterstitial()
    {
        Log.Info("Load Full Ads");
        if (!client.IsStarted)
        {
            Log.Info("The ad client is not ready.");
            // Shares its counter with failed loads, so waits grow across both causes until a
            // Loaded event resets it.
            BackOff(ref interstitialRetryAttempt, LoadInterstitial);
        }
        else if (interstitial.IsReady)
        {
            Log.Info("Load Full Ads - AdsIsReady - Not Load");
        }
        else
        {
            loadRequestedAt = (int)Time.Game;
            interstitial.Load();
        }
    }

    private void ListenToInterstitial()
    {
        interstitial.Loaded += () =>
        {
            interstitialRetryAttempt = 0;
            ReportInterstitial("InterstitialAdLoadedEvent", $"InterstitialAdLoadedEvent_TimeLoad_{(int)Time.Game - loadRequestedAt}");
        };
        interstitial.LoadFailed += error =>
        {
            Log.Info($"Interstitial failed to load with error code: {error}");
            Log.Info($"Load AdInter Fail:{interstitial.Id}");
            BackOff(ref interstitialRetryAttempt, LoadInterstitial);
            ReportInterstitial("InterstitialAdLoadFailedEvent");
        };
        interstitial.Displayed += () => Log.Info("Interstitial displayed");
        interstitial.DisplayFailed += error =>
        {
            Log.Info($"Interstitial failed to display with error code: {error}");
            EndInterstitial("Show AdInter Fail:");
            ReportInterstitial("InterstitialAdShowFailedEvent");
        };
        interstitial.Clicked += () => ReportInterstitial("InterstitialAdClickEvent", $"InterstitialAdClickEvent_{forceAdsPosition}");
        interstitial.Hidden += () =>
        {
            Log.Info("Interstitial dismissed - end pause game");
            EndInterstitial("Show AdInter Success:");
            ReportInterstitial("InterstitialAdClosedEvent", $"InterstitialAdClosedEvent_{forceAdsPosition}");
        };
    }

    private void EndInterstitial(string outcome)
    {
        // Closing and failing to display both end here, so a display failure still lets the caller
        // go on. It also starts the interval and schedules a reload, just as a normal close does.
        Guard.RunOnce(ref actionFullAds);
        WaitEndAdsInterval();
        Log.Info(outcome + interstitial.Id);
        this.After(ReloadDelay, LoadInterstitial);
    }
}
