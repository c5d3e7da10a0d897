namespace Tavrenly.Game.Core;

/// <summary>
/// The keys whose value on this device the account has not acknowledged. The marks are saved in the same commit as the
/// values, so however the game ends, the next start knows where the device is ahead of the account.
/// </summary>
public static class UnsentKeys
{
    private const string Prefix = "UNSENT_";

    public static bool Contains(string key) => DataManager.Store.Has(Prefix + key);

    public static void Add(string key)
    {
        DataManager.Store.SetInt(Prefix + key, 1);
        DataManager.Store.Save();
    }

    public static void Remove(string key)
    {
        DataManager.Store.Delete(Prefix + key);
        DataManager.Store.Save();
    }
}
