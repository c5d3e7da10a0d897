/*
 * Checks where lineups, grids, pinned nodes and scroll views put things, comparing positions and
 * sizes with values worked out by hand. Positions are those of a node's centre relative to its
 * parent's centre, with y pointing up. The screen tests resize the window after the node is shown,
 * so they cover a new layout and not just the first.
 */
namespace Tavrenly.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void Nested_lineups_hug_their_content_and_close_up_around_a_hidden_child()
    {
        using var game = new TestWorld();
        var (first, second, backing) = (new Node().Sized(100, 40), new Node().Sized(50, 60), new Node().Filling());
        var row = new Lineup(Axis.Horizontal) { Spacing = 10 }.With(first, second);
        var column = game.Show(new Lineup(Axis.Vertical) { Padding = new Padding(5) }.With(backing, row, new Node().Sized(20, 20)));
        // The row is 100 + 10 + 50 = 160 wide and 60 tall. Padding of 5 a side and the 20 tall
        // node make the column 170 by 90, and the backing fills it without adding to it. The row's
        // centre is at 45 - 5 - 30 = 10, and the second node's at -80 + 110 + 25 = 55.
        Assert.Equal((new Vector2(170, 90), new Vector2(0, 10), new Vector2(55, 0)), (backing.Size, row.Node.LocalPosition, second.LocalPosition));

        first.SetActive(false);
        game.Step();
        // With the first child hidden its spacing goes too, leaving 50 + 10 = 60 of width; the
        // expected tuple also compares the backing with the column.
        Assert.Equal((new Vector2(60, 90), column.Node.Size, Vector2.Zero), (column.Node.Size, backing.Size, second.LocalPosition));
    }

    [Theory]
    [InlineData(false, -55)]
    [InlineData(true, 0)]
    public void A_grid_fills_rows_from_the_top_left(bool centresLastRow, float lastX)
    {
        using var game = new TestWorld();
        var cells = Enumerable.Range(0, 3).Select(_ => new Node().Sized(100, 50)).ToList();

        game.Show(new Grid(2) { Spacing = 10, CentresLastRow = centresLastRow }.With(cells));

        // Two columns of 100 with a gap of 10 have their centres at -55 and 55, and two rows of 50
        // at 30 and -30.
        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(lastX, -30)], cells.Select(cell => cell.LocalPosition));
    }

    /// <summary>
    /// Adding the offset of 40 to y gives half the interface's height: 640, 720 and 800 units. The
    /// last is well below what a 360 by 2000 window would give in proportion to the second.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 600)]
    [InlineData(360, 720, 680)]
    [InlineData(360, 2000, 760)]
    public void A_pinned_node_follows_the_edge_of_the_screen(int width, int height, float y)
    {
        using var game = new TestWorld();
        var bar = game.Show(new Node().Pinned(Edge.Top, 0, -40));

        Screen.Resize(width, height);

        Assert.Equal(y, bar.LocalPosition.Y);
    }

    [Fact]
    public void A_view_scrolled_to_its_end_stays_there_through_a_taller_window()
    {
        using var game = new TestWorld();
        var view = game.Show(new ScrollView(new Node().Sized(720, 3000)).Filling());
        view.CentreOn(new Vector2(0, -1500));

        // At 1600 the furthest distance is 1400. Returning to 1280 must bring back 1720, so the
        // view has to stick to the end and not to a number.
        Screen.Resize(720, 1600);
        Screen.Resize(720, 1280);

        Assert.Equal(3000 - 1280, view.Distance, 0.5f);
    }
}
