/*
 * Drives scroll views, carousels and a slider with drags, wheel turns and taps, then runs the
 * world long enough for movement to settle before checking where they stopped. Distance counts
 * from the top of the content, so it runs from 0 to the content's length less the view's.
 */
namespace Tavrenly.Engine.Tests;

public class ScrollTests
{
    [Fact]
    public void Content_starts_at_its_top_follows_a_drag_and_coasts_only_when_flung()
    {
        using var game = new TestWorld();
        var view = game.Show(new ScrollView(new Node().Sized(300, 2000)).Sized(300, 400));
        // The tops are level: the view's is at 200 and the content reaches 1000 above its own
        // centre, hence 200 - 1000 = -800.
        Assert.Equal(-800, view.Content.LocalPosition.Y);

        // The frames at rest before the release take away the drag's speed, so the view stays at
        // exactly the 150 dragged.
        game.Drag(Vector2.Zero, new Vector2(0, 150), framesAtRest: 20);
        game.Run(2);
        Assert.Equal(150, view.Distance, 0.5f);

        game.Drag(Vector2.Zero, new Vector2(0, 150));
        game.Run(3);
        // This drag is released while moving: 150 + 150 = 300 comes from the hand and the rest
        // from coasting.
        Assert.InRange(view.Distance, 400, 600);
        Assert.False(view.IsMoving);
    }

    [Fact]
    public void The_wheel_and_the_thumb_reach_the_ends_and_no_further()
    {
        using var game = new TestWorld();
        var view = game.Show(new ScrollView(new Node().Sized(300, 2000)) { Thumb = new Node().Sized(10, 0) }.Sized(300, 400));

        game.PointAt(0, 0);
        Input.Device.Wheel(-50);
        game.Run(2);
        // The end is 2000 - 400 = 1600. The view sets the thumb's length to its share of the
        // content, 400 * 400 / 2000 = 80, so at the bottom its centre is at -200 + 40 = -160.
        Assert.Equal((1600, new Vector2(145, -160)), (view.Distance, view.Thumb!.LocalPosition));

        game.Drag(view.Thumb.LocalPosition, new Vector2(145, 300));
        Assert.Equal(0, view.Distance);
    }

    /// <summary>
    /// Pages lie 200 + 20 = 220 apart and page 1 starts in the middle, so a drag must pass 110 to
    /// change the page: -60 returns to 1 and -150 goes on to 2. 340 pulls beyond the first page and
    /// comes back to 0.
    /// </summary>
    [Theory]
    [InlineData(-60, 1)]
    [InlineData(-150, 2)]
    [InlineData(340, 0)]
    public void A_carousel_comes_to_rest_with_the_nearest_page_in_the_middle(float travel, int expected)
    {
        using var game = new TestWorld();
        var pages = Enumerable.Range(0, 4).Select(_ => new Node().Sized(200, 200)).ToList();
        var carousel = game.Show(new Carousel(new Vector2(600, 200), 20, pages));
        var snaps = new List<int>();
        carousel.Snapped += snaps.Add;
        carousel.Show(1);

        game.Drag(Vector2.Zero, new Vector2(travel, 0));
        game.Run(2);

        // A single entry also shows that Show(1) raised no event, since the handler was attached
        // before it.
        Assert.Equal([expected], snaps);
        Assert.Equal(0, pages[expected].Position.X, 0.001f);
    }

    [Fact]
    public void A_carousel_without_pages_takes_drags_and_the_wheel_and_chooses_nothing()
    {
        using var game = new TestWorld();
        var carousel = game.Show(new Carousel(new Vector2(600, 200), 20, []));
        var snaps = new List<int>();
        carousel.Snapped += snaps.Add;

        carousel.Show(0);
        game.Drag(Vector2.Zero, new Vector2(200, 0));
        Input.Device.Wheel(1);
        game.Run(1);

        Assert.Empty(snaps);
    }

    [Fact]
    public void A_slider_follows_a_click_and_a_drag_and_stops_at_its_ends()
    {
        using var game = new TestWorld();
        var fill = new Image("flag").Sized(200, 20);
        var slider = game.Show(new Slider(fill).Sized(200, 40).With(fill));

        game.Tap(-50, 0);
        // The slider spans -100 to 100, so x = -50 is 50 / 200 = 0.25 of the way.
        Assert.Equal(0.25f, slider.Value, 0.001f);

        game.Drag(Vector2.Zero, new Vector2(300, 0));
        Assert.Equal((1, 1), (slider.Value, fill.FillAmount));
    }
}
