namespace Tavrenly.Game.Core;

/// <summary>What a mini-boss wears on the ordinary figure that it shares, so that it is told apart at a glance.</summary>
public sealed record EnemyCrown
{
    public required Sprite picture { get; init; }

    /// <summary>The part of the figure that it rides on.</summary>
    public required string part { get; init; }

    /// <summary>The middle of its lower edge, in the figure's own units from its top left corner.</summary>
    public required Vector2 place { get; init; }

    /// <summary>In the figure's own units.</summary>
    public required float width { get; init; }

    /// <summary>Degrees anticlockwise.</summary>
    public float tilt { get; init; }

    /// <summary>Worn in place of the part's own picture, for a figure that already wears a lesser crown.</summary>
    public bool isInstead { get; init; }
}
