namespace Tavrenly.Game.Board;

/// <summary>The tiles that a search found, each once, in the order of finding.</summary>
public sealed class MatchesInfo
{
    private readonly List<Shape> matchedCandies = [];

    public IReadOnlyList<Shape> MatchedCandy => matchedCandies;

    public void AddObject(Shape shape)
    {
        if (!matchedCandies.Contains(shape))
            matchedCandies.Add(shape);
    }

    public void AddObjectRange(IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
            AddObject(shape);
    }
}
