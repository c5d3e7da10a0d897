namespace Tavrenly.Game.Board;

/// <summary>A grid of tiles. Row 0 is at the top, and tiles fall towards it.</summary>
public sealed partial class ShapesArray(int rows = Constants.Rows, int columns = Constants.Columns)
{
    private readonly Shape?[,] shapes = new Shape?[rows, columns];
    private (Shape, Shape)? lastSwap;

    public int Rows => rows;

    public int Columns => columns;

    /// <summary>A cell's tile; none for an empty cell or one off the grid. A tile that is stored learns its place.</summary>
    public Shape? this[int row, int column]
    {
        get => row >= 0 && row < rows && column >= 0 && column < columns ? shapes[row, column] : null;
        set
        {
            shapes[row, column] = value;
            if (value is not null)
                (value.Row, value.Column) = (row, column);
        }
    }

    public Shape? GetFirstShapeInColumn(int column) =>
        Enumerable.Range(0, rows).Select(row => shapes[row, column]).FirstOrDefault(shape => shape is not null);

    public List<ShapeInfo> GetEmptyItemsOnColumn(int column) =>
        [.. Enumerable.Range(0, rows).Where(row => shapes[row, column] is null).Select(row => new ShapeInfo(row, column))];

    /// <summary>Every tile, row by row.</summary>
    public List<Shape> GetAllShape() => [.. shapes.OfType<Shape>()];

    public void Swap(Shape g1, Shape g2)
    {
        lastSwap = (g1, g2);
        (shapes[g1.Row, g1.Column], shapes[g2.Row, g2.Column]) = (g2, g1);
        Shape.SwapColumnRow(g1, g2);
    }

    public void UndoSwap()
    {
        if (lastSwap is var (g1, g2))
            Swap(g1, g2);
    }

    /// <summary>Empties the tile's cell. The tile still remembers where it was.</summary>
    public void Remove(Shape item) => shapes[item.Row, item.Column] = null;

    /// <summary>Closes the gaps of these columns, which leaves their empty cells at the bottom.</summary>
    public AlteredCandyInfo Collapse(IEnumerable<int> columnsWithGaps)
    {
        var moved = new AlteredCandyInfo();
        foreach (var column in columnsWithGaps)
        {
            var gap = 0;
            for (var row = 0; row < rows; row++)
            {
                if (shapes[row, column] is not { } shape)
                {
                    gap++;
                }
                else if (gap > 0)
                {
                    Remove(shape);
                    this[row - gap, column] = shape;
                    moved.AddCandy(shape, gap);
                }
            }
        }
        return moved;
    }
}
