using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Services;

// The account's display name is the player's name. A new name stays marked as unsent until the account takes it.
public sealed partial class CloudAccountController
{
    private int nameUpdates;

    /// <summary>The name on the device: the player has given or kept one, or it came from the account.</summary>
    private static Copy NameHere => DataManager.Store.Has(NAME_PLAYER) || DataManager.IsUpdatedName ? Copy.Sound : Copy.Missing;

    public void UpdatePlayerName(string displayName, Action? success = null, Action? failure = null)
    {
        var update = ++nameUpdates;
        UnsentKeys.Add(NAME_PLAYER);
        client.UpdateDisplayName(
            displayName,
            () =>
            {
                Log.Info("Congratulations, OnUpdatePlayerNameSuccess !!!");

                // An answer to an earlier name says nothing of the one that the device holds now.
                if (update == nameUpdates)
                    UnsentKeys.Remove(NAME_PLAYER);
                success?.Invoke();
            },
            report =>
            {
                Log.Info("OnUpdatePlayerNameFailure !!!");
                LogReport(report);
                failure?.Invoke();
            });
    }

    /// <summary>The account's name passes the name box's filter, as a typed one does.</summary>
    private void OnGetAccountInfoSuccess(string displayName)
    {
        Log.Info("OnGetAccountInfoSuccess !!!");
        var name = PlayerName.Filter(displayName);
        var there = displayName.Length == 0 ? Copy.Missing : PlayerName.IsValid(name) ? Copy.Sound : Copy.Wrong;
        if (there == Copy.Wrong)
            Log.Error($"The account's name cannot be right and is not used: {displayName}");

        switch (StartRule.Decide(NameHere, UnsentKeys.Contains(NAME_PLAYER), there, isDeviceAhead: false))
        {
            case StartChoice.Take:
                DataManager.NamePlayer = name;
                break;
            case StartChoice.Send:
                UpdatePlayerName(DataManager.NamePlayer);
                break;
        }
    }
}
