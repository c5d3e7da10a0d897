namespace Tavrenly.Game.Board;

// The order of every result matters: a bonus tile is left where the first tile of its element was.
public sealed partial class ShapesArray
{
    /// <summary>How many times over bonus tiles set each other off. One that is reached later goes without firing.</summary>
    private const int ChainPasses = 3;

    /// <summary>Everything that goes because of where one tile stands.</summary>
    public MatchesInfo GetMatches(Shape shape)
    {
        var matches = new MatchesInfo();
        matches.AddObjectRange(GetMatchesHorizontally(shape));
        matches.AddObjectRange(GetMatchesVertically(shape));
        return FireBonuses(matches);
    }

    public List<Shape> GetMatches(IEnumerable<Shape> tiles) => [.. GetMatches_2(tiles).Distinct()];

    /// <summary>Lists a tile once for each of the given tiles that takes it.</summary>
    public List<Shape> GetMatches_2(IEnumerable<Shape> tiles) => [.. tiles.SelectMany(shape => GetMatches(shape).MatchedCandy)];

    /// <summary>Everything that goes when a bonus tile is tapped.</summary>
    public MatchesInfo GetMatchesOne(Shape shape)
    {
        var matches = new MatchesInfo();
        matches.AddObjectRange(GetBlast(shape));
        return FireBonuses(matches);
    }

    public List<Shape> GetMatchesHorizontally(Shape shape) => GetRun(shape, 0, 1);

    public List<Shape> GetMatchesVertically(Shape shape) => GetRun(shape, 1, 0);

    public List<Shape> GetEntireCross(Shape shape)
    {
        var (row, column) = (shape.Row, shape.Column);
        Shape?[] cross = [shape, this[row, column - 1], this[row, column + 1], this[row - 1, column], this[row + 1, column]];
        return [.. cross.OfType<Shape>()];
    }

    public List<Shape> GetEntireSameColor(Shape shape) => [.. GetAllShape().Where(shape.IsSameType).Prepend(shape).Distinct()];

    private List<Shape> GetRun(Shape shape, int rowStep, int columnStep)
    {
        List<Shape> run = [shape];
        foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
        {
            var last = shape;
            while (this[last.Row + sign * rowStep, last.Column + sign * columnStep] is { } next && next.IsSameType(shape))
                run.Add(last = next);
        }
        return run.Count >= Constants.MinimumMatches ? run : [];
    }

    private List<Shape> GetBlast(Shape shape) => shape.Bonus switch
    {
        BonusType.DestroyCross => GetEntireCross(shape),
        BonusType.DestroySameType => GetEntireSameColor(shape),
        _ => [],
    };

    private MatchesInfo FireBonuses(MatchesInfo matches)
    {
        for (var pass = 0; pass < ChainPasses; pass++)
            matches.AddObjectRange([.. matches.MatchedCandy.SelectMany(GetBlast)]);
        return matches;
    }
}
