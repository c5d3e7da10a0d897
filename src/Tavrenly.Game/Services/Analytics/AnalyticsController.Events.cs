/*
 * Turns game happenings into analytics events with a name and parameters. Most go through
 * SendIfReady, which drops them until analytics is initialized; ad and summon events call Send
 * directly and go out regardless. Several names get a prefix that depends on whether today is the
 * install day. All events end in Send, which hands them to the client inside Try.
 */
namespace Tavrenly.Game.Services;

public sealed partial class AnalyticsController
{
    private const string FirstDayPrefix = "D1_";

    /// <summary>
    /// Compares calendar dates, not 24 hours: after an install at 23:50, this is already false at
    /// 00:10.
    /// </summary>
    private static bool IsInstallDay => DataManager.TimeInstallGame.Date == Time.Now.Date;

    /// <summary>
    /// On the install day a win sends D1_win_level and a gem gain sends Add_Gem; from the next day
    /// they are win_level and D1_Add_Gem.
    /// </summary>
    private static string OnInstallDay => IsInstallDay ? FirstDayPrefix : "";

    // The economy's events carry the prefix the other way round, and their names are what reports are built on.
    private static string AfterInstallDay => IsInstallDay ? "" : FirstDayPrefix;

    public void LogChooseLevel(int level) => SetUserProperty("choose_level", Text(level));

    public void LogWinLevel(int level, float time) => SendIfReady($"{OnInstallDay}win_level", new() { ["level"] = Text(level) });

    public void LogLoseLevel(int level, float time) => SendIfReady($"{OnInstallDay}lose_level", new() { ["level"] = Text(level) });

    public void LogAddGem(Reason reason) => SendIfReady($"{AfterInstallDay}Add_Gem", new() { ["reason"] = $"{reason}" });

    public void LogAddEnergy(Reason reason) => SendIfReady($"{AfterInstallDay}Add_Energy", new() { ["reason"] = $"{reason}" });

    public void LogBuyPack(string namePack) => SendIfReady($"{AfterInstallDay}Buy_Pack", new() { ["namePack"] = namePack });

    public void LogSummonHero(TypeSummonHero type, int time)
    {
        // A number cast to the enum without a matching member would put a bare number into the
        // event name, so it is dropped.
        if (Enum.IsDefined(type))
            Send($"{OnInstallDay}summon_{type}", new() { ["times"] = Text(time) });
    }

    public void LogAdsEvent(string eventName, string placement, string error) =>
        Send(eventName, new() { ["placement"] = placement, ["error"] = error });

    public void LogWatchVideo(ReasonWatchVideo action)
    {
        // Returns before the attribution call too, so a video watched this early is neither
        // reported nor added to the stored count.
        if (!analyticsInitialized)
            return;
        Send($"{OnInstallDay}video_reward", new() { ["reason"] = $"{action}" });
        Attr_LogWatchVideo();
    }

    public void LogActionClick(ActionClick actionClick)
    {
        if (actionClick != ActionClick.None)
            SendIfReady("action_click_btn", new() { ["action"] = $"{actionClick}" });
    }

    public void LogTimePlayGame() => SendIfReady("time_play_game", new() { ["time"] = (float)Time.Unscaled });

    public void LogTimePlayLevel(int level, float time) => SendIfReady("time_play_level", new() { ["level"] = level, ["time"] = time });

    public void LogWrongFrequency(int level, int numWrong) =>
        SendIfReady("num_wrong_level", new() { ["level"] = level, ["num_wrong"] = numWrong });

    /// <summary>
    /// Early events are lost, not queued for later.
    /// </summary>
    private void SendIfReady(string name, Dictionary<string, object> parameters)
    {
        if (analyticsInitialized)
            Send(name, parameters);
    }

    /// <summary>
    /// An exception from the client is logged and goes no further, so ad callbacks that report
    /// through here carry on.
    /// </summary>
    private void Send(string name, Dictionary<string, object> parameters) => Try(() => client.LogEvent(name, parameters));
}
