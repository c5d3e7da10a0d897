namespace Tavrenly.Game.Core;

/// <summary>One ascension of a star, with its level cap.</summary>
public sealed record TeamCostInfor
{
    public required int ascension { get; init; }
    public required int maxLevel { get; init; }
    public required int teamCost { get; init; }
}
