using System.Text.Json.Serialization;

namespace Tavrenly.Game.Core;

/// <summary>A stack of one item kind, in the inventory, a table or a list of rewards.</summary>
public sealed class ItemInforData
{
    [JsonPropertyName("typeItem")]
    public TypeItem typeItem = TypeItem.Food;

    [JsonPropertyName("amount")]
    public int amount;

    public ItemInforData()
    {
    }

    public ItemInforData(TypeItem type, int amountValue)
    {
        typeItem = type;
        amount = amountValue;
    }

    public ItemInforData Copy() => new(typeItem, amount);
}
