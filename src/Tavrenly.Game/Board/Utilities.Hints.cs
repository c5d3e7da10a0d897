using Tavrenly.Game.Board;

namespace Tavrenly.Game.Core;

// A pattern is two tiles of one element and a third that one swap brings into line with them. Steps are (rows, columns).
public static partial class Utilities
{
    private const int EnoughHints = 3;
    private const int PulseSteps = 7;
    private const float PulseStep = 0.1f;

    public static bool AreVerticalOrHorizontalNeighbors(Shape s1, Shape s2) =>
        Math.Abs(s1.Row - s2.Row) + Math.Abs(s1.Column - s2.Column) <= 1;

    /// <summary>The tiles of one move, or none if the board has no move. A bonus tile is a move by itself.</summary>
    public static IReadOnlyList<Shape>? GetPotentialMatches(ShapesArray shapes)
    {
        Func<int, int, ShapesArray, Shape[]?>[] checks =
            [CheckHorizontal1, CheckHorizontal2, CheckHorizontal3, CheckVertical1, CheckVertical2, CheckVertical3];
        var tiles = shapes.GetAllShape();
        var candidates = new List<Shape[]>();
        foreach (var shape in tiles)
        {
            if (shape.Bonus != BonusType.None)
                return [shape];

            candidates.AddRange(checks.Select(check => check(shape.Row, shape.Column, shapes)).OfType<Shape[]>());
            if (candidates.Count >= EnoughHints)
                return candidates[Rng.Range(0, candidates.Count - 1)];
            if (shape.Row >= Constants.Rows / 2 && candidates.Count > 0)
                return candidates[0];
        }
        return tiles.Select(shape => CheckGap(shape.Row, shape.Column, shapes)).FirstOrDefault(pattern => pattern is not null);
    }

    public static Shape[]? CheckHorizontal1(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (0, 1), (-1, -1), (1, -1));

    public static Shape[]? CheckHorizontal2(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (0, 1), (-1, 2), (1, 2));

    public static Shape[]? CheckHorizontal3(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (0, 1), (0, 3), (0, -2));

    public static Shape[]? CheckVertical1(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (1, 0), (-1, -1), (-1, 1));

    public static Shape[]? CheckVertical2(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (1, 0), (2, -1), (2, 1));

    public static Shape[]? CheckVertical3(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (1, 0), (3, 0), (-2, 0));

    /// <summary>One pulse: the tiles fade to 30 % and come most of the way back.</summary>
    public static IEnumerator<Wait> AnimatePotentialMatches(IReadOnlyList<Shape> tiles)
    {
        for (var step = 0; step < 2 * PulseSteps; step++)
        {
            for (var i = 0; i < tiles.Count; i++)
                tiles[i].Opacity = 1 - PulseStep * (PulseSteps - Math.Abs(PulseSteps - step));
            yield return Wait.Seconds(Constants.OpacityAnimationFrameDelay);
        }
    }

    /// <summary>The move that fills the gap between two equal tiles.</summary>
    private static Shape[]? CheckGap(int row, int column, ShapesArray shapes) =>
        Pattern(row, column, shapes, (0, 2), (-1, 1), (1, 1)) ?? Pattern(row, column, shapes, (2, 0), (1, -1), (1, 1));

    private static Shape[]? Pattern(int row, int column, ShapesArray shapes, (int, int) toSecond, (int, int) toThird, (int, int) orToThird)
    {
        var first = shapes[row, column]!;
        return Alike(toSecond) is { } second && (Alike(toThird) ?? Alike(orToThird)) is { } third ? [first, second, third] : null;

        Shape? Alike((int Rows, int Columns) step) =>
            shapes[row + step.Rows, column + step.Columns] is { } other && other.IsSameType(first) ? other : null;
    }
}
