using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Tavrenly.Game.Services;

/// <summary>Reads remote settings. Nothing waits for them: a value that is missing or unreadable gives the caller's default.</summary>
public static class RemoteConfigController
{
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(6);
    private static readonly JsonSerializerOptions RecordOptions = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private static Connection State => World.State<Connection>();

    public static string GetStringConfig(string key, string defaultValue) => Find(key) ?? defaultValue;

    public static bool GetBoolConfig(string key, bool defaultValue) => Find(key) switch
    {
        "1" => true,
        "0" => false,
        var text => bool.TryParse(text, out var value) ? value : defaultValue,
    };

    public static int GetIntConfig(string key, int defaultValue) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloatConfig(string key, float defaultValue) =>
        float.TryParse(Find(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result)
        where T : class
    {
        var isRead = TryGetJsonConfig(key, out result, out var fault);
        if (fault is not null)
            Log.Error(fault);
        return isRead;
    }

    /// <summary>Reads a record without logging, for a caller that asks again and again and must not fill the log.</summary>
    /// <param name="fault">The log line for a text that is there but cannot be read; null otherwise.</param>
    public static bool TryGetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result, out string? fault)
        where T : class
    {
        (result, fault) = (null, null);
        try
        {
            if (Find(key) is { Length: > 0 } text)
                result = JsonSerializer.Deserialize<T>(text, RecordOptions);
        }
        catch (JsonException exception)
        {
            fault = $"GetJsonConfig {typeof(T).Name} , key {key}, exception: {exception.Message}";
        }
        return result is not null;
    }

    /// <summary>Hands the defaults to the client. Only the first call counts.</summary>
    public static void RemoteConfigSdkInit(IReadOnlyDictionary<string, object> defaults)
    {
        if (State.IsInit)
            return;
        State.Client?.SetDefaults(defaults);
        State.IsInit = true;
    }

    public static void FetchData() => State.Client?.Fetch(CacheExpiry, FetchComplete);

    internal static void Connect(IRemoteConfigClient client) => State.Client = client;

    private static string? Find(string key) => State.Client?.Find(key);

    private static void FetchComplete(bool succeeded)
    {
        if (!succeeded)
            return;
        State.Client?.ActivateFetched();
        GameUtils.RaiseMessage(new ReloadConfig());
    }

    private sealed class Connection
    {
        public IRemoteConfigClient? Client { get; set; }
        public bool IsInit { get; set; }
    }
}
