namespace Tavrenly.Game.Core;

/// <summary>The prizes of the map's video button.</summary>
public sealed record VideoRewardDatabase
{
    public required IReadOnlyList<ItemRewradVideo> lsItems { get; init; }
}
