namespace Tavrenly.Game.Board;

/// <summary>The tiles that a collapse or a refill has given a new cell.</summary>
public sealed class AlteredCandyInfo
{
    private readonly List<Shape> newCandy = [];

    public IReadOnlyList<Shape> AlteredCandy => newCandy;

    /// <summary>The longest way that any of them has to go, in cells.</summary>
    public int MaxDistance { get; private set; }

    public void AddCandy(Shape shape, int distance)
    {
        MaxDistance = Math.Max(MaxDistance, distance);
        if (!newCandy.Contains(shape))
            newCandy.Add(shape);
    }
}
