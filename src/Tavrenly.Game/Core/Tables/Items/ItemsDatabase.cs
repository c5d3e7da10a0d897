/*
 * Finds an item kind's stars and icon by key; a kind without a row logs a fault and yields null.
 */
namespace Tavrenly.Game.Core;

/// <summary>The look of every item kind.</summary>
public sealed record ItemsDatabase
{
    public required IReadOnlyDictionary<TypeItem, ItemInfor> lsItems { get; init; }

    public ItemInfor? GetItemInforByType(TypeItem type) =>
        lsItems.GetValueOrDefault(type) ?? Lookup.Miss<ItemInfor>($" Can't get ItemInfor {type}");
}
