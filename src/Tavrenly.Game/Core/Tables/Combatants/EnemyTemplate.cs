namespace Tavrenly.Game.Core;

/// <summary>An enemy's body. Its size, in world units, is also what troops collide with.</summary>
public sealed record EnemyTemplate
{
    /// <summary>The figure before an element's skin is put on it.</summary>
    public required Sprite figure { get; init; }

    public required float width { get; init; }
    public required float height { get; init; }

    /// <summary>A mini-boss's mark; an ordinary enemy has none.</summary>
    public EnemyCrown? crown { get; init; }
}
