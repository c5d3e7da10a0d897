namespace Tavrenly.Game.Core;

/// <summary>The price of one ascension.</summary>
public sealed record AscensionData
{
    public required int foodNeed { get; init; }
    public required IReadOnlyList<ItemInforData> itemAscensionDatas { get; init; }
}
