using System.Globalization;

namespace Tavrenly.Game.Core;

/// <summary>The player's saved state. Nothing is cached: every getter reads the store and every setter writes it.</summary>
public static partial class DataManager
{
    /// <summary>The store itself, for a feature that keeps keys of its own.</summary>
    public static KeyValueStore Store => World.Current.Options.Store;

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }

    /// <summary>Saves a number and sends it to the account.</summary>
    internal static void SetSynced(string key, int value)
    {
        SetInt(key, value);
        Send(key, value.ToString(CultureInfo.InvariantCulture));
    }

    private static void SetSynced(string key, string text)
    {
        SetString(key, text);
        Send(key, text);
    }

    private static void Send(string key, string text) => GameController.Instance.cloudAccountController.SetUserData(key, text);

    private static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }

    private static bool GetBool(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
