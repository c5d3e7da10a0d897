using System.Globalization;
using static Tavrenly.Game.Core.StringHelper.ConfigRemote;

namespace Tavrenly.Game.Services;

/// <summary>Starts analytics, push messages and the remote configuration. Nothing in the game waits for any of them.</summary>
public sealed partial class AnalyticsController(IAnalyticsClient client, IPushClient push, IAttributionClient attribution) : Component
{
    private static readonly IReadOnlyDictionary<string, object> RemoteDefaults = new Dictionary<string, object>
    {
        [LEVEL_SHOW_REWARD_GAME] = 8,
        [TIME_APPEAR_REWARD] = 3.5f,
        [DELAY_SHOW_REWARD] = 210,
        [TIME_DELAY_SHOW_REWARD_LUCKY_END_GAME] = 3.5f,
        [DELAY_SHOW_INITSTIALL] = 90,
        [LEVEL_SHOW_REWARD_END_GAME] = 5,
        [TIME_RELOAD_BANNER] = 180,
        [CONFIG_PUSH_NOTI_OFFLINE] = 24f,
    };

    /// <summary>The seconds between two checks of whether the client is ready.</summary>
    public float callRate { get; init; } = 1;

    /// <summary>The most checks. After them analytics stays off for this run.</summary>
    public int maxTime { get; init; } = 60;

    /// <summary>Most events are dropped until the client has reported itself ready.</summary>
    public bool analyticsInitialized { get; private set; }

    public static void InitRemoteConfig() => Try(() =>
    {
        RemoteConfigController.RemoteConfigSdkInit(RemoteDefaults);
        RemoteConfigController.FetchData();
    });

    /// <summary>Raises a stored counter, sends it to the account and gives the new count.</summary>
    public static int SetAnalystic(string key)
    {
        var count = Helper.ClampedSum(GetAnalystic(key), 1);
        DataManager.SetSynced(key, count);
        return count;
    }

    public static int GetAnalystic(string key) => DataManager.Store.GetInt(key);

    public void Init()
    {
        if (analyticsInitialized)
            return;
        StartRoutine(InitAnalyticsSdk());
        StartRoutine(Listener());
        Try(() => client.SetUserProperty("fist_install_version", Text(Config.VersionFirstInstall)));
        InitRemoteConfig();
    }

    public void SetUserProperty(string name, string val)
    {
        if (analyticsInitialized)
            client.SetUserProperty(name, val);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    // The token is a secret, and stays out of the log.
    private static void OnTokenReceived(string token) => Log.Info("Received a registration token.");

    private static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    // A client that throws must not stop the start or a reward.
    private static void Try(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private IEnumerator<Wait> InitAnalyticsSdk()
    {
        for (var checks = 0; checks < maxTime && !analyticsInitialized; checks++)
        {
            client.CheckDependencies(isAvailable =>
            {
                analyticsInitialized |= isAvailable;
                Log.Error(isAvailable ? "The analytics client is ready." : "The analytics client's dependencies were not resolved: unavailable.");
            });
            yield return Wait.Seconds(callRate);
        }
    }

    private IEnumerator<Wait> Listener()
    {
        yield return Wait.Until(() => analyticsInitialized);
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }
}
