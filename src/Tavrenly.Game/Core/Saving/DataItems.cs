namespace Tavrenly.Game.Core;

/// <summary>The item inventory, saved whole as one document.</summary>
public sealed class DataItems
{
    public List<ItemInforData> dataItems = [];

    /// <summary>The first stack of the kind, or null when the player never had any.</summary>
    public ItemInforData? GetItem(TypeItem type) => dataItems.Find(stack => stack.typeItem == type);

    public int AmountOf(TypeItem type) => GetItem(type)?.amount ?? 0;
}
