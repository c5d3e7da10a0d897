using Tavrenly.Game.Services;

namespace Tavrenly.Game.Economy;

/// <summary>A video in exchange for a reward.</summary>
public static class RewardedVideo
{
    private const float LongestWait = 5;

    /// <summary>Runs <paramref name="reward"/> once the video has been watched to its end, and otherwise changes nothing.</summary>
    public static void Show(string placement, Action reward) =>
        AdsManager.instance.ShowRewardVideo(() => HandleShowResult(ShowResult.Finished, reward), placement);

    /// <summary>Covers the screen for a moment, for a video that is slow to open.</summary>
    public static void HandleAdsOpen() => Context.Waiting.ShowWaiting(LongestWait);

    public static void HandleShowResult(ShowResult result, Action reward)
    {
        BaseBox.Existing<WaitingBox>()?.HideWaiting();
        Log.Info(result switch
        {
            ShowResult.Failed => "The ad was failed.",
            ShowResult.Skipped => "The ad was skipped before reaching the end.",
            _ => "The ad was successfully shown.",
        });
        if (result == ShowResult.Finished)
            reward();
    }
}
