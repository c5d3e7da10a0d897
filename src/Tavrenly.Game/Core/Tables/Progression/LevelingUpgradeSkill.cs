namespace Tavrenly.Game.Core;

/// <summary>The chance, in percent, that one fed hero adds to raising the eater's skill.</summary>
public sealed record LevelingUpgradeSkill
{
    public required int sameColor { get; init; }
    public required int otherColor { get; init; }
}
