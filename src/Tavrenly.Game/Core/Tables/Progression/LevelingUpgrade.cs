namespace Tavrenly.Game.Core;

/// <summary>One hero level.</summary>
public sealed record LevelingUpgrade
{
    /// <summary>The experience from this level to the next.</summary>
    public required int XP { get; init; }

    /// <summary>The food that each hero fed to a hero of this level costs.</summary>
    public required int Cost { get; init; }

    /// <summary>The experience that a hero of this level gives to one of its own element.</summary>
    public required int FeedingXpSameColor { get; init; }

    public required int FeedingXpOtherColor { get; init; }
}
