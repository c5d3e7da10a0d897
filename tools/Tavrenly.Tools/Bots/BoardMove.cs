using Tavrenly.Game.Board;

namespace Tavrenly.Tools;

/// <summary>A swap of two cells, or a tap on a bonus tile, with the tiles that its first step would destroy.</summary>
public sealed record BoardMove(ShapeInfo From, ShapeInfo To, IReadOnlyList<Shape> Destroyed)
{
    public bool IsTap => From == To;

    /// <summary>Every move that the board counts as one, tried out on a copy: no tap on a bonus tile that takes too little.</summary>
    public static List<BoardMove> AllOn(ShapesArray board)
    {
        var copy = new ShapesArray();
        foreach (var shape in board.GetAllShape())
            copy[shape.Row, shape.Column] = new Shape(shape.Type, shape.Bonus);

        var moves = new List<BoardMove>();
        foreach (var shape in copy.GetAllShape())
        {
            var cell = CellOf(shape);
            if (Utilities.IsWorthATap(copy, shape))
                moves.Add(new BoardMove(cell, cell, Snapshot(copy.GetMatchesOne(shape).MatchedCandy)));

            foreach (var neighbour in new[] { copy[cell.Row, cell.Column + 1], copy[cell.Row + 1, cell.Column] }.OfType<Shape>())
            {
                copy.Swap(shape, neighbour);
                if (copy.GetMatches([shape, neighbour]) is [_, ..] destroyed)
                    moves.Add(new BoardMove(cell, CellOf(shape), Snapshot(destroyed)));
                copy.UndoSwap();
            }
        }
        return moves;
    }

    public void Play(HeadlessGame game)
    {
        var from = ShapesManager.PositionOf(From.Row, From.Column);
        if (IsTap)
            game.TapAt(from);
        else
            game.Drag(from, ShapesManager.PositionOf(To.Row, To.Column), frames: 1);
    }

    private static ShapeInfo CellOf(Shape shape) => new(shape.Row, shape.Column);

    private static List<Shape> Snapshot(IEnumerable<Shape> tiles) =>
        [.. tiles.Select(shape => new Shape(shape.Type, shape.Bonus) { Row = shape.Row, Column = shape.Column })];
}
