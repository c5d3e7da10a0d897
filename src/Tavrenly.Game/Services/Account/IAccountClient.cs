namespace Tavrenly.Game.Services;

/// <summary>The player's account. Each request ends later in one of its two callbacks; a failure carries an error report.</summary>
public interface IAccountClient
{
    /// <summary>Signs in as this device, creating its account if there is none, and gives the account's id.</summary>
    void LoginWithDevice(string deviceModel, Action<string> success, Action<string> failure);

    /// <summary>Gives the display name, which is empty until one has been set.</summary>
    void GetDisplayName(string accountId, Action<string> success, Action<string> failure);

    void UpdateDisplayName(string displayName, Action success, Action<string> failure);

    void GetUserData(string accountId, Action<UserData> success, Action<string> failure);

    /// <summary>Writes the given keys and gives the version after that. Updates take effect in the order in which they were made.</summary>
    void UpdateUserData(IReadOnlyDictionary<string, string> values, Action<uint> success, Action<string> failure);
}
