/*
 * Tests the board's rules directly on ShapesArray, without playing a battle. Searching, hinting
 * and collapsing run on random boards, the first two checked against BruteForce; bonus rules run
 * on small pictures in which a space starts the next row. RandomBoard may contain runs, so tests
 * that need a settled board call RemoveRuns first.
 */
using Tavrenly.Game.Board;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Board;

public sealed class BoardRuleTests : TableWorld
{
    /// <summary>
    /// The fixed seed deals the same boards on each run, so a failure can be repeated.
    /// </summary>
    private readonly Random random = new(7);

    [Fact]
    public void The_search_finds_exactly_the_runs_of_a_random_board()
    {
        for (var round = 0; round < 500; round++)
        {
            // The number of colours cycles from 2 to 5: few colours give crowded, overlapping
            // runs, more give sparse ones.
            var shapes = RandomBoard(colours: 2 + round % 4);
            Assert.Equal(BruteForce.Runs(BruteForce.Read(shapes)), CellsOf(shapes.GetMatches(shapes.GetAllShape())));
        }
    }

    [Fact]
    public void A_hint_is_a_real_move_and_there_is_none_only_on_a_dead_board()
    {
        var hint = new List<Shape>();
        for (var round = 0; round < 25; round++)
        {
            var shapes = RandomBoard(colours: 5);
            RemoveRuns(shapes);

            // Spoiling one hinted move after another leads through boards with a single move to one with none.
            while (Utilities.FindMove(shapes, hint))
            {
                Assert.Equal(3, hint.Count);
                // The first two hinted tiles stay where they are and the third is the one to move,
                // so a swap starting from the third must yield a run that contains the pair.
                var (pair, third) = (CellsOf(hint.Take(2)), (hint[2].Row, hint[2].Column));
                Assert.Contains(BruteForce.Swaps(shapes), swap => swap.From == third && swap.Runs.IsSupersetOf(pair));
                Recolour(shapes, CellsOf(hint));
                RemoveRuns(shapes);
            }
            Assert.Empty(BruteForce.Swaps(shapes));
        }
    }

    [Fact]
    public void A_collapse_keeps_the_order_of_a_column_and_reports_what_moved()
    {
        for (var round = 0; round < 100; round++)
        {
            var shapes = RandomBoard(colours: 5);
            foreach (var shape in shapes.GetAllShape().Where(_ => random.Next(3) == 0))
                shapes.Remove(shape);
            // The rows are noted before the collapse, because it changes them on the same Shape
            // objects.
            var before = shapes.GetAllShape().ToDictionary(shape => shape, shape => shape.Row);

            var moved = shapes.Collapse(Enumerable.Range(0, 7));

            // The survivors of a column must fill it from row 0 upwards without gaps, in their
            // earlier order.
            foreach (var column in before.Keys.GroupBy(shape => shape.Column))
                Assert.Equal(column, Enumerable.Range(0, column.Count()).Select(row => shapes[row, column.Key]));
            Assert.Equal(before.Keys.Where(shape => shape.Row != before[shape]).ToHashSet(), moved.AlteredCandy.ToHashSet());
            Assert.Equal(before.Max(was => was.Value - was.Key.Row), moved.MaxDistance);
        }
    }

    /// <summary>
    /// "F F F F" is a column of four and "FFF F F" an L of five. Count alone does not decide: "FFF
    /// . FFF" has six tiles but in two separate rows, so it earns nothing.
    /// </summary>
    [Theory]
    [InlineData("FFF", BonusType.None)]
    [InlineData("FFFF", BonusType.DestroyCross)]
    [InlineData("F F F F", BonusType.DestroyCross)]
    [InlineData("FFF F", BonusType.None)]
    [InlineData("FFFFF", BonusType.DestroySameType)]
    [InlineData("FFF F F", BonusType.DestroySameType)]
    [InlineData(".F FFF .F", BonusType.DestroySameType)]
    [InlineData("FFF . FFF", BonusType.None)]
    [InlineData("FFF ....F ....F ....F", BonusType.None)]
    [InlineData("FFFF . .F", BonusType.DestroyCross)]
    [InlineData("FFFFF . .F", BonusType.DestroySameType)]
    [InlineData("FFF.F . .F", BonusType.None)]
    public void The_shape_of_what_was_destroyed_decides_the_bonus(string picture, BonusType expected) =>
        Assert.Equal(expected, BonusRule.For([.. BoardPicture.Parse(picture).GetAllShape().Where(shape => shape.Type == Elements.Fire)]));

    [Theory]
    [InlineData("F+", 3)]
    [InlineData("F*.F . ...F", 3)]
    [InlineData("F+I* . ...I.I", 5)]
    [InlineData("F+F+F+F+F+F+", 9)] // The fifth is reached last and does not fire.
    public void A_tapped_bonus_tile_sets_off_those_that_it_reaches(string picture, int destroyed)
    {
        var shapes = BoardPicture.Parse(picture);
        Assert.Equal(destroyed, shapes.GetMatchesOne(shapes[0, 0]!).MatchedCandy.Count);
    }

    private static HashSet<(int Row, int Column)> CellsOf(IEnumerable<Shape> tiles) => [.. tiles.Select(shape => (shape.Row, shape.Column))];

    private void RemoveRuns(ShapesArray shapes)
    {
        // New colours can form new runs, so the search repeats until none is left.
        while (BruteForce.Runs(BruteForce.Read(shapes)) is { Count: > 0 } runs)
            Recolour(shapes, runs);
    }

    /// <summary>
    /// The colour is drawn from the first elements of the enum, and a cell may get its old one
    /// again.
    /// </summary>
    private void Recolour(ShapesArray shapes, IEnumerable<(int Row, int Column)> cells, int colours = 5)
    {
        foreach (var (row, column) in cells)
            shapes[row, column] = new Shape((Elements)random.Next(colours));
    }

    private ShapesArray RandomBoard(int colours)
    {
        var shapes = new ShapesArray();
        Recolour(shapes, BruteForce.Cells, colours);
        return shapes;
    }
}
