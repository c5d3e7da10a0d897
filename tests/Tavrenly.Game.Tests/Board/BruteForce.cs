using Tavrenly.Game.Board;

namespace Tavrenly.Game.Tests.Board;

/// <summary>The board's rules once more, as slowly and plainly as they can be written, and sharing no code with the game.</summary>
internal static class BruteForce
{
    public static readonly (int Row, int Column)[] Cells =
        [.. from row in Enumerable.Range(0, 5) from column in Enumerable.Range(0, 7) select (row, column)];

    private static readonly (int Row, int Column)[][] Triples =
    [
        .. Cells.Where(cell => cell.Column < 5).Select(cell => new[] { cell, (cell.Row, cell.Column + 1), (cell.Row, cell.Column + 2) }),
        .. Cells.Where(cell => cell.Row < 3).Select(cell => new[] { cell, (cell.Row + 1, cell.Column), (cell.Row + 2, cell.Column) }),
    ];

    public static Dictionary<(int Row, int Column), Elements> Read(ShapesArray shapes) =>
        Cells.ToDictionary(cell => cell, cell => shapes[cell.Row, cell.Column]!.Type);

    /// <summary>Every cell that lies in three of a kind.</summary>
    public static HashSet<(int Row, int Column)> Runs(Dictionary<(int Row, int Column), Elements> board) =>
        [.. Triples.Where(three => board[three[0]] == board[three[1]] && board[three[1]] == board[three[2]]).SelectMany(three => three)];

    /// <summary>Every swap of neighbours that makes a run, with the cells of its runs.</summary>
    public static IEnumerable<((int Row, int Column) From, (int Row, int Column) To, HashSet<(int Row, int Column)> Runs)> Swaps(
        ShapesArray shapes)
    {
        var board = Read(shapes);
        return from first in Cells
               from second in Cells
               where Math.Abs(first.Row - second.Row) + Math.Abs(first.Column - second.Column) == 1
               let runs = Runs(new(board) { [first] = board[second], [second] = board[first] })
               where runs.Count > 0
               select (first, second, runs);
    }
}
