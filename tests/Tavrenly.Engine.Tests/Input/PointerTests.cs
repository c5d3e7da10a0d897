/*
 * Checks which object a pointer event reaches and when a press counts as a click. The tests place
 * buttons or colliders in a TestWorld, send events through its helpers or straight to
 * Input.Device, and let Step or Flush process what is queued. Clicks are recorded by the buttons'
 * actions, so the assertions see the outcome and not the routing.
 */
namespace Tavrenly.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void Whatever_is_on_top_takes_the_pointer_even_if_it_does_nothing_with_it()
    {
        using var game = new TestWorld();
        var clicks = new List<string>();
        Button Named(string name) => new Button { Action = () => clicks.Add(name) }.Sized(100, 100);
        game.Show(Named("under"));
        var over = game.Show(Named("over"));
        game.Tap(0, 0);

        // A disabled button still covers the one below, so this second tap adds nothing to the
        // list.
        over.Interactable = false;
        game.Tap(0, 0);

        over.SetActive(false);
        var popup = Scenes.Add(new Canvas(SortingLayer.Popup).With(new HitArea().Filling()));
        game.Step();
        // The popup's bare hit area has no action, yet it keeps the tap from "under"; had it let
        // the tap through, "under" would appear twice at the end.
        game.Tap(0, 0);
        Assert.True(Input.IsOverInterface);

        popup.SetActive(false);
        game.Tap(0, 0);
        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void Clicks_queued_within_one_frame_all_land_where_they_were_made()
    {
        using var game = new TestWorld();
        var clicks = new List<float>();
        float[] places = [-200, 200, 200, 0];
        // Distinct gives one button per place, although 200 is clicked twice and must be recorded
        // twice.
        foreach (var x in places.Distinct())
            game.Show(new Button { Action = () => clicks.Add(x) }.Sized(100, 100).At(x, 0));

        foreach (var x in places)
        {
            game.PointAt(x, 0);
            Input.Device.Press();
            Input.Device.Release();
        }

        // The pointer leaves the buttons before the queue is processed, so a click that used the
        // latest position instead of its own would miss.
        game.PointAt(0, 500);
        game.Flush();
        Assert.Equal(places, clicks);
    }

    /// <summary>
    /// The view covers y from -150 to 150, while the button starts at its top and runs on far
    /// below. At -170 the button is therefore present but clipped. A travel of 5 still counts as a
    /// click, and 60 is a drag.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(0, 60, 0)]
    [InlineData(-170, 0, 0)]
    public void A_button_in_a_list_is_clicked_only_where_it_shows_and_not_by_a_drag(float y, float travel, int expected)
    {
        using var game = new TestWorld();
        var clicks = 0;
        game.Show(new ScrollView(new Button { Action = () => clicks++ }.Sized(300, 900)).Sized(300, 300));

        game.Drag(new Vector2(0, y), new Vector2(0, y + travel), frames: 1);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_the_application_pause_interrupts_is_no_click_and_a_greyed_button_stays_grey()
    {
        using var game = new TestWorld();
        var button = game.Show(new Button { Action = () => Assert.Fail("Clicked.") }.Sized(100, 100));
        button.Node.IsGrey = true;
        game.PointAt(0, 0);
        Input.Device.Press();
        // Processes the press first, so that the button is already held down when the pause comes.
        game.Step();

        game.World.SetPaused(true);
        game.World.SetPaused(false);
        Input.Device.Release();
        game.Flush();

        // Dropping the press must not reset a grey that was set from outside the button.
        Assert.True(button.Node.IsGrey);
    }

    [Fact]
    public void A_button_that_is_disabled_from_the_start_greys_the_node_that_it_is_attached_to()
    {
        using var game = new TestWorld();

        // Interactable is set before the button has a node, so the grey has to be applied when it
        // is attached.
        var node = game.Show(new Node().Sized(100, 100).Having(new Button { Interactable = false, Action = () => Assert.Fail("Clicked.") }));
        game.Tap(0, 0);

        Assert.True(node.IsGrey);
    }

    [Fact]
    public void A_point_finds_the_nearest_of_the_active_colliders_that_hold_it()
    {
        using var game = new TestWorld();
        var left = Scenes.Add(new Collider(new Vector2(2)));
        var right = Scenes.Add(new Collider(new Vector2(2)).At(1, 0));
        var point = new Vector2(0.8f, 0);
        // The squares span -1 to 1 and 0 to 2, so both hold 0.8; the right one wins because its
        // centre is 0.2 away and the left one's 0.8.
        Assert.Same(right, Physics.AtPoint(point));

        right.SetActive(false);
        Assert.Same(left, Physics.AtPoint(point));
        Assert.Null(Physics.AtPoint(new Vector2(1.5f, 0)));
    }
}
