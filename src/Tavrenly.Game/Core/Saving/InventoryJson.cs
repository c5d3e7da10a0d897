using System.Text.Json;

namespace Tavrenly.Game.Core;

/// <summary>The documents of the two inventories. Reading gives null for a text that the game could not play with.</summary>
public static class InventoryJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string ToText(DataHeroes heroes) => JsonSerializer.Serialize(heroes, Options);

    public static string ToText(DataItems items) => JsonSerializer.Serialize(items, Options);

    public static DataHeroes? ParseHeroes(string text) =>
        Parse<DataHeroes>(text) is { } heroes && HasNoGaps(heroes.lsDataTeamPlayers) && HasNoGaps(heroes.lsDataTroopPlayers) ? heroes : null;

    public static DataItems? ParseItems(string text) => Parse<DataItems>(text) is { } items && HasNoGaps(items.dataItems) ? items : null;

    private static bool HasNoGaps(IEnumerable<object?> records) => !records.Contains(null);

    private static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
