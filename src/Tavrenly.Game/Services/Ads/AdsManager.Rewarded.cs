/*
 * Shows rewarded videos and pays the caller's action when the unit reports the reward.
 * ShowRewardVideo parks the action in actionRewarded, and OnRewardReceived schedules it and clears
 * the field. Loading runs separately from paying: display, display failure and closing each
 * schedule a load, while a failed load retries through BackOff.
 */
namespace Tavrenly.Game.Services;

public sealed partial class AdsManager
{
    private const float RewardDelay = 0.2f;
    private const float SecondToastDelay = 1.5f;

    private Action? actionRewarded;
    private string rewardAdsPosition = "";
    private int rewardedRetryAttempt;

    /// <summary>Shows a rewarded video. The action runs only if it is watched to its end.</summary>
    public void ShowRewardVideo(Action? actionDone, string position)
    {
        rewardAdsPosition = position;
        if (rewarded.IsReady)
        {
            // Replaces an action left over from a video that closed without a reward, since
            // closing does not clear the field.
            actionRewarded = actionDone;
            rewarded.Show();
            return;
        }

        // Without a loaded video the action is dropped, not run. Offline players get a second
        // toast 1.5 seconds later that names the cause.
        Kit.Toast("lb_ads_not_ready");
        if (!World.Current.Options.Device.HasNetwork)
            this.AfterRealtime(SecondToastDelay, () => Kit.Toast("lb_ads_no_internet"));
        ReportRewarded($"RewardedVideoAdNotReady_{NetworkState}", "RewardedVideoAdNotReady");
    }

    private static void ReportRewarded(params ReadOnlySpan<string> happenings) => Report("reward_ad", happenings);

    private void LoadRewardedAd()
    {
        // Before the client has started this does nothing and, unlike LoadInterstitial, schedules
        // no retry.
        if (client.IsStarted)
            rewarded.Load();
    }

    private void ListenToRewarded()
    {
        rewarded.Loaded += () =>
        {
            Log.Info("Rewarded ad loaded");
            rewardedRetryAttempt = 0;
            ReportRewarded("RewardedVideoAdLoadSuccessEvent");
        };
        rewarded.LoadFailed += error =>
        {
            Log.Info($"Rewarded ad failed to load with error code: {error}");
            BackOff(ref rewardedRetryAttempt, LoadRewardedAd);
            ReportRewarded("RewardedVideoAdLoadFailedEvent");
        };
        rewarded.Displayed += () => LoadNextVideo("Rewarded ad displayed - pause game show ads reward", "RewardedVideoAdDisplayedEvent");
        rewarded.DisplayFailed += error =>
            LoadNextVideo($"Rewarded ad failed to display with error code: {error}", "RewardedVideoAdShowFailedEvent");
        rewarded.Hidden += () => LoadNextVideo("Rewarded ad dismissed - end pause game", "RewardedVideoAdDismissedEvent");
        rewarded.Clicked += () => Log.Info("Rewarded ad clicked");
        rewarded.RewardReceived += OnRewardReceived;
    }

    /// <summary>
    /// A video that displays and then closes passes here twice, so a load is requested 0.5 seconds
    /// after each of the two events.
    /// </summary>
    private void LoadNextVideo(string logLine, string happening)
    {
        Log.Info(logLine);
        this.After(ReloadDelay, LoadRewardedAd);
        ReportRewarded(happening);
    }

    private void OnRewardReceived()
    {
        Log.Info("Rewarded ad received reward - end pause game");
        // The delayed call holds its own reference in pay, so clearing the field below does not
        // cancel it. The clearing keeps a repeated reward event from paying the same action again.
        if (actionRewarded is { } pay)
            this.AfterRealtime(RewardDelay, pay);
        actionRewarded = null;
        // A reward also holds back interstitials, through the flag that ShowAdUnit checks.
        WaitEndAdsInterval();
        ReportRewarded("RewardedVideoAdRewardedEvent", $"RewardedVideoAdRewardedEvent_{rewardAdsPosition}");
    }
}
