namespace Tavrenly.Game.Core;

/// <summary>The pools that an ascension pack draws from, from the commonest to the rarest.</summary>
public sealed record AscensionElementPack
{
    public required IReadOnlyList<ItemInforData> lsItem3Normal { get; init; }
    public required IReadOnlyList<ItemInforData> lsItem3Advanced { get; init; }
    public required IReadOnlyList<ItemInforData> lsItem4 { get; init; }
}
