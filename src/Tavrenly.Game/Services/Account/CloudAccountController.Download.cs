/*
 * Brings the account's data onto the device at the start. LoadingBar settles every key, writes the
 * values to take, sends those that the device keeps, and only then sets up the user data and opens
 * the map.
 */
namespace Tavrenly.Game.Services;

public sealed partial class CloudAccountController
{
    private const int StepsAfterLastKey = 10;
    private const float ClosingBarSeconds = 0.5f;

    /// <summary>Takes over the account's values, one a frame, except where the device knows better.</summary>
    private IEnumerator<Wait> LoadingBar(IReadOnlyDictionary<string, string> accountData)
    {
        // Settled for all keys up front, before a write below can change what the device holds.
        var choices = SyncedKey.All.ToDictionary(key => key, key => key.Settle(accountData, isDeviceAhead: false));
        foreach (var (index, (name, text)) in accountData.Index())
        {
            if (SyncedKey.Find(name) is { } key && choices[key] == StartChoice.Take)
                key.Write(text);
            // With 40 values the loop ends at 40 / 50 = 0.8, and RunBar covers the rest.
            Progress = (index + 1f) / (accountData.Count + StepsAfterLastKey);
            yield return Wait.NextFrame;
        }

        // Goes through all synced keys, so one that the account lacks can be sent too.
        foreach (var key in SyncedKey.All.Where(key => choices[key] == StartChoice.Send))
            SetUserData(key.Name, key.Read());

        GameController.Instance.InitUserData();
        Log.Info(StringHelper.StringColor(ColorString.yellow, "OnGetUserDataSuccess Done !!!"));
        RunBar(ClosingBarSeconds).OnComplete(() => GameController.Instance.SwitchScene(Context.SceneName.MAP_SCENE));
    }
}
