namespace Tavrenly.Game.Services;

/// <summary>Keeps the account's copy of the progress in step with the device's.</summary>
public sealed partial class CloudAccountController : Component
{
    public void SetUserData(string key, string data) => UnsentKeys.Add(key);
}
