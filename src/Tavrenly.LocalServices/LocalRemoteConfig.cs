using System.Globalization;
using System.Text.Json;
using Tavrenly.Game.Economy;

namespace Tavrenly.LocalServices;

/// <summary>
/// Remote settings from JSON files, each laid over the ones before it. Reading them costs next to nothing, so no fetch
/// is cached and an edit shows at the next start.
/// </summary>
internal sealed class LocalRemoteConfig(RequestQueue queue, params string[] paths) : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    /// <summary>Stands for the midnight that ends the coming Sunday, so that an offer renews with nobody to edit its date.</summary>
    private const string EndOfWeek = "{end_of_week}";

    private static readonly JsonSerializerOptions Options = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private Dictionary<string, string> defaultValues = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        defaultValues = defaults.ToDictionary(pair => pair.Key, pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Value}"));

    public void Fetch(TimeSpan cacheExpiry, Action<bool> done) => queue.Post(() => done(ReadFiles()));

    public void ActivateFetched() => active = fetched;

    public string? Find(string key)
    {
        var value = active.GetValueOrDefault(key) ?? defaultValues.GetValueOrDefault(key);
        return value is not null && value.Contains(EndOfWeek) ? value.Replace(EndOfWeek, NextMonday()) : value;
    }

    private static string NextMonday()
    {
        const int week = 7;
        var today = Time.Now.Date;
        var daysSinceMonday = (today.DayOfWeek - DayOfWeek.Monday + week) % week;
        return today.AddDays(week - daysSinceMonday).ToString(OfferConfigData.DateFormat, CultureInfo.InvariantCulture);
    }

    private bool ReadFiles()
    {
        var values = new Dictionary<string, string>();
        foreach (var path in paths.Where(File.Exists))
        {
            try
            {
                var settings = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), Options);
                foreach (var (key, value) in settings ?? throw new JsonException("It holds nothing."))
                    values[key] = value.ValueKind == JsonValueKind.String ? value.ToString() : JsonSerializer.Serialize(value);
            }
            catch (Exception exception)
                when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot read {path}: {exception.Message}");
                return false;
            }
        }

        fetched = values;
        return true;
    }
}
