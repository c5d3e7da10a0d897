namespace Tavrenly.Game.Core;

/// <summary>The gift that comes with a new version of the game.</summary>
public sealed record VersionRewardDatabase
{
    public required IReadOnlyList<ItemInforData> lsItems { get; init; }

    /// <summary>A new list of the table's own stacks.</summary>
    public List<ItemInforData> GetListItemReward() => [.. lsItems];
}
