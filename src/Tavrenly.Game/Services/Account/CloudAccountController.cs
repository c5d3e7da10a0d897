using System.Globalization;

namespace Tavrenly.Game.Services;

/// <summary>
/// Keeps the account's copy of the progress in step with the device's. At the start it signs in, uploads or downloads
/// and opens the map; from then on it sends each change as it is made.
/// </summary>
public sealed partial class CloudAccountController(IAccountClient client) : Component
{
    // Each key's latest update. The answer to an earlier one says nothing of the value that the key holds now.
    private readonly Dictionary<string, Dictionary<string, string>> latestUpdates = [];
    private Action? failedStep;

    /// <summary>How far the start has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Whether the start has stopped at a failed request and waits for <see cref="Retry"/>.</summary>
    public bool HasFailed => failedStep is not null;

    public void Init() => LoginWithDeviceID();

    /// <summary>Makes the request that stopped the start once more.</summary>
    public void Retry() => Guard.RunOnce(ref failedStep);

    /// <summary>Sends one value. If it does not arrive, the next start sends it again.</summary>
    public void SetUserData(string key, string data) =>
        Send(new() { [key] = data }, () => Log.Info("OnSetUserDataSuccess !!!"), report => LogFailure("SetUserDataFailure !!!", report));

    private static void LogFailure(string heading, string report)
    {
        Log.Error(heading);
        LogReport(report);
    }

    private static void LogReport(string report)
    {
        Log.Error("Here's some debug information:");
        Log.Error(report);
    }

    private void LoginWithDeviceID() =>
        client.LoginWithDevice(World.Current.Options.Device.Model, OnLoginSuccess, StopAt(LoginWithDeviceID, "OnLoginFailure !!!"));

    private void OnLoginSuccess(string accountId)
    {
        Log.Info("Congratulations, OnLoginSuccess !!!");
        Log.Error(accountId);
        GetAccountInfo(accountId);
        GetUserData(accountId);
    }

    private void GetAccountInfo(string accountId) =>
        client.GetDisplayName(accountId, OnGetAccountInfoSuccess, report => LogFailure("OnGetAccountInfoFailure !!!", report));

    private void GetUserData(string accountId)
    {
        void ReadAgain() => GetUserData(accountId);
        client.GetUserData(accountId, result => OnGetUserDataSuccess(result, ReadAgain), StopAt(ReadAgain, "OnGetUserDataFailure !!!"));
    }

    private void OnGetUserDataSuccess(UserData result, Action readAgain)
    {
        if (result.Data is null)
        {
            Log.Error("OnGetUserDataSuccess result.Data == null");
            failedStep = readAgain;
            return;
        }

        var localVersion = uint.TryParse(DataManager.Dataversion, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        Log.Info($"dataVersion {localVersion} vs result.DataVersion {result.DataVersion}");
        if (result.DataVersion == 0 || result.DataVersion < localVersion)
        {
            Log.Info("OnGetUserDataSuccess SetAllUserData()");
            SetAllUserData(result.Data);
        }
        else
        {
            StartRoutine(LoadingBar(result.Data));
        }
    }

    private void Send(Dictionary<string, string> values, Action success, Action<string> failure)
    {
        foreach (var key in values.Keys)
        {
            latestUpdates[key] = values;
            UnsentKeys.Add(key);
        }

        client.UpdateUserData(
            values,
            version =>
            {
                DataManager.Dataversion = version.ToString(CultureInfo.InvariantCulture);
                foreach (var key in values.Keys.Where(key => latestUpdates[key] == values))
                    UnsentKeys.Remove(key);
                success();
            },
            failure);
    }

    private Action<string> StopAt(Action step, string heading) => report =>
    {
        LogFailure(heading, report);
        failedStep = step;
    };

    private Tween RunBar(float seconds) => this.TweenValue(Progress, 1, seconds, value => Progress = value).Unscaled();
}
