using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>The item inventory, saved whole as one document.</summary>
public sealed class DataItems
{
    [JsonPropertyName("dataItems")]
    public List<ItemInforData> dataItems = [];

    /// <summary>Stacks of the document that the game cannot hold. They stay in the save, and are never shown or granted.</summary>
    [JsonIgnore]
    public IReadOnlyList<ItemInforData> SetAside { get; init; } = [];

    /// <summary>The first stack of the kind, or null when the player never had any.</summary>
    public ItemInforData? GetItem(TypeItem type) => dataItems.Find(stack => stack.typeItem == type);

    public int AmountOf(TypeItem type) => GetItem(type)?.amount ?? 0;
}
