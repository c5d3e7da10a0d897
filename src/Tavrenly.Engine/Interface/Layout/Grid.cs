namespace Tavrenly.Engine;

/// <summary>Rows of equal cells, each as large as the largest child.</summary>
public sealed class Grid(int columns) : Arrangement
{
    private Vector2 cell;

    /// <summary>Centres a last row that is not full, instead of starting it at the left.</summary>
    public bool CentresLastRow { get; set; }

    private protected override Vector2 Measure(List<Node> items)
    {
        cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.Size);
        var rows = (items.Count + columns - 1) / columns;
        return new Vector2(Span(cell.X * columns, columns), Span(cell.Y * rows, rows));
    }

    private protected override void Place(List<Node> items, Vector2 content, Vector2 room)
    {
        var pitch = cell + new Vector2(Spacing);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = CentresLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            Put(items[i], new Vector2((column - (inRow - 1) / 2f) * pitch.X, (cell.Y - content.Y) / 2 + row * pitch.Y));
        }
    }
}
