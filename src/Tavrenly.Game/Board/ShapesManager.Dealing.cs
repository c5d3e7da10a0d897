namespace Tavrenly.Game.Board;

// The first tiles of a battle, those on the board and those in the queues, follow the colour shares. Later ones are drawn evenly.
public sealed partial class ShapesManager
{
    private const int TilesDealt = Constants.Columns * (Constants.Rows + Constants.RowsSupport);

    /// <summary>The wait from one diagonal to the next, as a rebuilt board springs up.</summary>
    private const float RippleDelay = 0.05f;

    /// <summary>In the order of the shares: blue, green, red, yellow, purple.</summary>
    private readonly Shape[] CandyTemplates =
        [new(Elements.Ice), new(Elements.Nature), new(Elements.Fire), new(Elements.Holy), new(Elements.Dark)];

    /// <summary>How many tiles of each template are still to be dealt.</summary>
    private int[] listRandomCandy = [];

    public bool DonePercent() => listRandomCandy.All(count => count <= 0);

    public void InitializeCandyAndSpawnPositions()
    {
        float[] shares =
            [Constants.Percent_Blue, Constants.Percent_Green, Constants.Percent_Red, Constants.Percent_Yellow, Constants.Percent_Purple];
        listRandomCandy = [.. shares.Select(share => (int)(share * TilesDealt))];

        DealBoard();
        foreach (var shape in shapes.GetAllShape())
            CountAgainstShare(shape);

        shapesSupport = new ShapesArray(Constants.RowsSupport, Constants.ColumnsSupport);
        for (var row = 0; row < Constants.RowsSupport; row++)
        {
            for (var column = 0; column < Constants.ColumnsSupport; column++)
                CountAgainstShare(InstantiateAndPlaceNewCandySupport(row, column, GetRandomCandy(isSupport: true)));
        }
    }

    /// <summary>Deals the board anew. The queues stay as they are.</summary>
    public void InitializeNewCandyWhenNoMatch()
    {
        DealBoard();
        foreach (var shape in shapes.GetAllShape())
            shape.PopIn((shape.Row + shape.Column) * RippleDelay);
    }

    public Shape InstantiateAndPlaceNewCandy(int row, int column, Shape template) =>
        Show(shapes[row, column] = new Shape(template.Type, template.Bonus), row, column);

    /// <summary>Fills the empty cells of these columns from their queues. The new tiles wait in line below the frame.</summary>
    public AlteredCandyInfo CreateNewCandyInSpecificColumns(IEnumerable<int> columnsWithMissingCandy)
    {
        var arrivals = new AlteredCandyInfo();
        foreach (var column in columnsWithMissingCandy)
        {
            var emptyCells = shapes.GetEmptyItemsOnColumn(column);
            foreach (var (row, _) in emptyCells)
            {
                var shape = shapes[row, column] = TakeFromQueue(column) ?? new Shape(GetRandomCandy(isSupport: false).Type);
                arrivals.AddCandy(Show(shape, row + emptyCells.Count, column), Constants.Rows - row);
            }
        }
        return arrivals;
    }

    private Shape GetRandomCandy(bool isSupport) => isSupport && !DonePercent() ? GetRandomCandyNew() : Rng.Pick(CandyTemplates);

    private Shape GetRandomCandyNew()
    {
        var (draw, index) = (Rng.Range(0, listRandomCandy.Sum()), 0);
        while (draw >= listRandomCandy[index])
            draw -= listRandomCandy[index++];
        return CandyTemplates[index];
    }

    // The board itself is dealt evenly, so it may hold more of a rare colour than that colour's whole share.
    private void CountAgainstShare(Shape shape)
    {
        ref var count = ref listRandomCandy[Array.FindIndex(CandyTemplates, shape.IsSameType)];
        count = Math.Max(count - 1, 0);
    }

    private Shape InstantiateAndPlaceNewCandySupport(int row, int column, Shape template) =>
        shapesSupport[row, column] = new Shape(template.Type);

    private void DestroyAllCandy()
    {
        tileLayer.DestroyChildren();
        shapes = new ShapesArray();
    }

    private void DealBoard()
    {
        DestroyAllCandy();
        for (var row = 0; row < Constants.Rows; row++)
        {
            for (var column = 0; column < Constants.Columns; column++)
            {
                Shape template;
                do
                    template = GetRandomCandy(isSupport: false);
                while (WouldCompleteRun(row, column, template.Type));
                InstantiateAndPlaceNewCandy(row, column, template);
            }
        }
    }

    private bool WouldCompleteRun(int row, int column, Elements type) =>
        (shapes[row, column - 1]?.Type == type && shapes[row, column - 2]?.Type == type)
        || (shapes[row - 1, column]?.Type == type && shapes[row - 2, column]?.Type == type);

    private Shape? TakeFromQueue(int column)
    {
        var shape = shapesSupport.GetFirstShapeInColumn(column);
        if (shape is not null)
            shapesSupport.Remove(shape);
        return shape;
    }

    private Shape Show(Shape shape, int row, int column) => tileLayer.Add(shape).At(tileLayer.ToLocal(PositionOf(row, column)));
}
