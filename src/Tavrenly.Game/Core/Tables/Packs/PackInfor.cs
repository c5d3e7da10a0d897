namespace Tavrenly.Game.Core;

/// <summary>A pack of goods that is sold for gems.</summary>
public sealed partial record PackInfor
{
    public required string namePack { get; init; }
    public required TypePack type { get; init; }
    public required string tittle { get; init; }

    /// <summary>In gems.</summary>
    public required int price { get; init; }

    /// <summary>The bonus percentage on the pack's tile; 0 shows none.</summary>
    public int bonusFake { get; init; }

    public required Sprite icon { get; init; }

    /// <summary>Empty for the two ascension packs, which draw from pools; one day's claim for the premium pass.</summary>
    public required IReadOnlyList<ItemInforData> itemsResult { get; init; }

    /// <summary>Copies of the contents, which the caller may change.</summary>
    public List<ItemInforData> GetItemsResult() => [.. itemsResult.Select(item => item.Copy())];
}
