using System.Text.Json;

namespace Tavrenly.Game.Core;

/// <summary>
/// The documents of the two inventories. Every stored member is named in its record, so that renaming a field in the code
/// cannot change what is read. Reading gives null for a text that the game could not play with.
/// </summary>
public static class InventoryJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string ToText(DataHeroes heroes) => JsonSerializer.Serialize(heroes, Options);

    public static string ToText(DataItems items) => JsonSerializer.Serialize(
        items.SetAside.Count == 0 ? items : new DataItems { dataItems = [.. items.dataItems, .. items.SetAside] },
        Options);

    public static DataHeroes? ParseHeroes(string text) =>
        Parse<DataHeroes>(text) is { } heroes && HasNoGaps(heroes.lsDataTeamPlayers) && HasNoGaps(heroes.lsDataTroopPlayers) ? heroes : null;

    /// <summary>
    /// A stack of a kind that this version does not know, or of a negative amount, is set aside: it is kept for the document,
    /// and left out of the inventory.
    /// </summary>
    public static DataItems? ParseItems(string text)
    {
        if (Parse<DataItems>(text) is not { } items || !HasNoGaps(items.dataItems))
            return null;

        var unsound = items.dataItems.FindAll(stack => !Enum.IsDefined(stack.typeItem) || stack.amount < 0);
        foreach (var stack in unsound)
            Log.Error($"An item stack of kind {(int)stack.typeItem} and amount {stack.amount} is set aside. It stays in the save, unseen.");
        return unsound.Count == 0 ? items : new DataItems { dataItems = [.. items.dataItems.Where(stack => !unsound.Contains(stack))], SetAside = unsound };
    }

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
