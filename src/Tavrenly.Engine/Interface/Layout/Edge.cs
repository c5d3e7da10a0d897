/*
 * Directions from a rectangle's centre with y upward, which Anchor multiplies by half the parent's
 * size.
 */
namespace Tavrenly.Engine;

/// <summary>Points of a rectangle, for <c>Pinned</c>.</summary>
public static class Edge
{
    public static readonly Vector2 Centre = new(0, 0);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Right = new(1, 0);
    /// <summary>
    /// Static fields are initialised in textual order, so the corners must stay below the sides
    /// they add up.
    /// </summary>
    public static readonly Vector2 TopLeft = Top + Left;
    public static readonly Vector2 TopRight = Top + Right;
    public static readonly Vector2 BottomLeft = Bottom + Left;
    public static readonly Vector2 BottomRight = Bottom + Right;
}
