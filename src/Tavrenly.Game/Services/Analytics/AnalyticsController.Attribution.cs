/*
 * Sends chosen milestones to the attribution client through Attribute, which builds the values
 * each event carries. The video milestones depend on analytics after all: LogWatchVideo calls
 * Attr_LogWatchVideo only once analytics is initialized.
 */
namespace Tavrenly.Game.Services;

// The few events that go to the install-attribution client, whether or not analytics is ready.
public sealed partial class AnalyticsController
{
    private const int MilestoneLevel = 5;
    private const string VideoCounter = "watch_video_";

    public void LogFirstTimePassLevel(int level)
    {
        Trace($"AnalyticsController.LogFirstTimePassLevel() {level}");
        if (level == MilestoneLevel)
            Attribute("af_level_achieved", "af_level", Text(level));
    }

    public void LogFirstOpen() => TraceAndAttribute(nameof(LogFirstOpen), "af_first_open");

    public void LogVideoRewardAdsClose() => TraceAndAttribute(nameof(LogVideoRewardAdsClose), "af_video_reward_ads");

    public void LogInterstitialAdsClose() => TraceAndAttribute(nameof(LogInterstitialAdsClose), "af_interstitial_ads");

    private static void Trace(string line) => Log.Info(StringHelper.StringColor(ColorString.yellow, line));

    private void Attr_LogWatchVideo()
    {
        // The stored counter rises on each call, but only the listed counts send an event: the
        // 10th video sends watch_video_10, the 11th nothing.
        var count = SetAnalystic(VideoCounter);
        if (count is 1 or 10 or 20 or 50 or 100 or 200)
            Attribute(VideoCounter + Text(count));
    }

    private void TraceAndAttribute(string operation, string name)
    {
        Trace($"AnalyticsController.{operation}()");
        Attribute(name);
    }

    /// <summary>
    /// Each event carries af_quantity plus one detail. Level 5 gives af_quantity = 1 and af_level =
    /// 5; callers that pass only a name get the default detail with value 1.
    /// </summary>
    private void Attribute(string name, string detail = "a_orvanta", string value = "1") =>
        attribution.SendEvent(name, new Dictionary<string, string> { ["af_quantity"] = "1", [detail] = value });
}
