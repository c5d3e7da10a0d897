using Tavrenly.Game.Board;

namespace Tavrenly.Game.Core;

// A pattern is two tiles of one element and a third that one swap brings into line with them.
public static partial class Utilities
{
    /// <summary>The candidates that can be found before one is chosen: two, and six more around one tile.</summary>
    public const int MostCandidateTiles = (EnoughHints - 1 + 6) * PatternTiles;

    /// <summary>The steps of a hint's pulse.</summary>
    public const int PulseSteps = 2 * HalfPulse;

    private const int EnoughHints = 3;
    private const int PatternTiles = 3;
    private const int HalfPulse = 7;
    private const float PulseStep = 0.1f;

    public static bool AreVerticalOrHorizontalNeighbors(Shape s1, Shape s2) =>
        Math.Abs(s1.Row - s2.Row) + Math.Abs(s1.Column - s2.Column) <= 1;

    /// <summary>Two tiles in a row, horizontal and then vertical, with a third that one swap brings to either end.</summary>
    private static readonly Pattern[] Lines =
    [
        new((0, 1), (-1, -1), (1, -1)), new((0, 1), (-1, 2), (1, 2)), new((0, 1), (0, 3), (0, -2)),
        new((1, 0), (-1, -1), (-1, 1)), new((1, 0), (2, -1), (2, 1)), new((1, 0), (3, 0), (-2, 0)),
    ];

    /// <summary>Two tiles with a gap between them, and a third that one swap brings into the gap.</summary>
    private static readonly Pattern[] Gaps = [new((0, 2), (-1, 1), (1, 1)), new((2, 0), (1, -1), (1, 1))];

    /// <summary>
    /// Puts the tiles of one move in <paramref name="move"/>, and tells whether the board has any. A bonus tile that would take
    /// three tiles or more is a move by itself. Nothing is allocated once the list has room for <see cref="MostCandidateTiles"/>,
    /// unless the board holds a bonus tile too weak by itself.
    /// </summary>
    public static bool FindMove(ShapesArray shapes, List<Shape> move)
    {
        // The list holds the candidates, three tiles each, until one is chosen.
        move.Clear();
        for (var row = 0; row < shapes.Rows; row++)
        {
            for (var column = 0; column < shapes.Columns; column++)
            {
                if (shapes[row, column] is not { } shape)
                    continue;
                if (IsWorthATap(shapes, shape))
                {
                    move.Clear();
                    move.Add(shape);
                    return true;
                }

                foreach (var line in Lines)
                    AddPattern(row, column, shapes, line, move);
                var candidates = move.Count / PatternTiles;
                if (candidates >= EnoughHints)
                    return Keep(move, Rng.Range(0, candidates - 1));
                if (row >= Constants.Rows / 2 && candidates > 0)
                    return Keep(move, 0);
            }
        }

        move.Clear();
        for (var row = 0; row < shapes.Rows; row++)
        {
            for (var column = 0; column < shapes.Columns; column++)
            {
                if (shapes[row, column] is null)
                    continue;
                foreach (var gap in Gaps)
                {
                    if (AddPattern(row, column, shapes, gap, move))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>A tap on a bonus tile that takes fewer than three tiles costs the turn for next to nothing, so it is no move.</summary>
    /// <remarks>
    /// Its own blast is counted without allocating, for the idle board asks at every hint. Only when that falls short do the
    /// bonus tiles that it would set off have to be followed.
    /// </remarks>
    public static bool IsWorthATap(ShapesArray shapes, Shape shape) =>
        shape.Bonus != BonusType.None
        && (BlastSize(shapes, shape) >= Constants.MinimumMatches
            || shapes.GetMatchesOne(shape).MatchedCandy.Count >= Constants.MinimumMatches);

    /// <summary>The tiles that a bonus tile takes by itself, itself included.</summary>
    private static int BlastSize(ShapesArray shapes, Shape shape)
    {
        var (row, column, size) = (shape.Row, shape.Column, 0);
        if (shape.Bonus == BonusType.DestroyCross)
        {
            foreach (var (r, c) in (ReadOnlySpan<(int, int)>)[(row, column), (row, column - 1), (row, column + 1), (row - 1, column), (row + 1, column)])
                size += shapes[r, c] is null ? 0 : 1;
            return size;
        }

        for (var r = 0; r < shapes.Rows; r++)
        {
            for (var c = 0; c < shapes.Columns; c++)
                size += shapes[r, c] is { } other && (other == shape || other.IsSameType(shape)) ? 1 : 0;
        }
        return size;
    }

    /// <summary>One pulse: the tiles fade to 30 % and come most of the way back, a step every <see cref="Constants.OpacityAnimationFrameDelay"/>.</summary>
    public static float HintOpacity(int step) => 1 - PulseStep * (HalfPulse - Math.Abs(HalfPulse - step));

    private static bool Keep(List<Shape> candidates, int chosen)
    {
        for (var i = 0; i < PatternTiles; i++)
            candidates[i] = candidates[chosen * PatternTiles + i];
        candidates.RemoveRange(PatternTiles, candidates.Count - PatternTiles);
        return true;
    }

    private static bool AddPattern(int row, int column, ShapesArray shapes, in Pattern pattern, List<Shape> into)
    {
        var first = shapes[row, column]!;
        if (Alike(pattern.ToSecond) is not { } second || (Alike(pattern.ToThird) ?? Alike(pattern.OrToThird)) is not { } third)
            return false;
        into.Add(first);
        into.Add(second);
        into.Add(third);
        return true;

        Shape? Alike((int Rows, int Columns) step) =>
            shapes[row + step.Rows, column + step.Columns] is { } other && other.IsSameType(first) ? other : null;
    }

    /// <summary>Steps from a tile, in (rows, columns), to a second of its element and to where a third may stand.</summary>
    private readonly record struct Pattern((int, int) ToSecond, (int, int) ToThird, (int, int) OrToThird);
}
