namespace Tavrenly.Game.Core;

/// <summary>The pack catalogue.</summary>
public sealed record PackDatabase
{
    public required IReadOnlyDictionary<TypePack, PackInfor> dictPackItem { get; init; }

    /// <summary>The pools of <see cref="TypePack.ASCENSION_PACK_1"/>.</summary>
    public required AscensionElementPack ascensionPack { get; init; }

    /// <summary>The pools of <see cref="TypePack.ASCENSION_ELEMENT_PACK"/>, in element order.</summary>
    public required IReadOnlyList<AscensionElementPack> lsAscensionElementPack { get; init; }

    public PackInfor? GetItemPack(TypePack type) =>
        dictPackItem.GetValueOrDefault(type) ?? Lookup.Miss<PackInfor>($" Can't get PackInfor {type}");
}
