/*
 * Pairs a level's name with the ID that DataLevels.GetLevel searches for, where the first match
 * wins.
 */
namespace Tavrenly.Game.Core;

/// <summary>A named level.</summary>
public sealed record DataLevel
{
    public required int ID { get; init; }
    public required string NAME_LEVEL { get; init; }
}
