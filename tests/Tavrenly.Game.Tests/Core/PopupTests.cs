/*
 * Checks that popups open, close and take the Back key in the right order. One test walks the
 * whole catalogue, opening each popup through the Shot of the same name, and another compares the
 * catalogue with the listed paths. The rest start a game on the map and watch TopPopup while boxes
 * cover each other.
 */
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Core;

public class PopupTests
{
    /// <summary>
    /// Built from the catalogue, so a popup added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Popups => [.. PopupCatalogue.All.Select(popup => popup.Name)];

    [Theory]
    [MemberData(nameof(Popups))]
    public void Every_popup_has_a_shot_that_opens_it_and_leaves_the_back_stack_when_closed(string name)
    {
        var shot = Assert.Single(Shot.All(), shot => shot.Name == name);
        using var game = shot.Begin();

        shot.Stage(game);
        var popup = Assert.Single(BaseScenes.OpenPopups, entry => entry.Box.GetType().Name == name).Box;
        // A visible text containing lb_ is a key that was not replaced by its wording.
        Assert.DoesNotContain(HeadlessGame.TextsIn(popup), text => text.Contains("lb_"));

        popup.Close();
        // Closing may take time, so the back stack is checked only once the box has gone from
        // view.
        game.WaitUntil(() => !popup.Node.ActiveInHierarchy, seconds: 2);
        Assert.DoesNotContain(popup.backObj, BaseScenes.OpenPopups);
    }

    [Fact]
    public void Every_popup_lies_under_its_listed_path()
    {
        // GetRawConstantValue works for constants only, so a field of another kind in PopupPaths
        // would throw here.
        var paths = typeof(PopupPaths).GetFields().Select(path => (string)path.GetRawConstantValue()!);

        Assert.Equal(paths.Except([PopupPaths.LOADING_BOX]).Order(), PopupCatalogue.All.Select(PopupCatalogue.PathOf).Order());
    }

    [Fact]
    public void A_popup_that_another_opens_while_it_is_being_shown_gets_the_Back_key_first()
    {
        using var game = HeadlessGame.OnMap();
        var waiting = WaitingBox.Setup();
        // Setup already shows the box, so it is hidden before the callback is attached.
        waiting.HideWaiting();
        waiting.OnAppearDone = () => ConfirmBox.Setup();

        waiting.Show();
        Assert.IsType<ConfirmBox>(game.TopPopup);
        game.Back();

        Assert.Same(waiting, game.TopPopup);
        // Nothing closes the waiting box here, so it must time out by itself.
        game.WaitUntil(() => game.TopPopup is null, seconds: 21);
    }

    [Fact]
    public void Back_always_reaches_the_top_visible_popup()
    {
        using var game = HeadlessGame.OnMap();
        var settings = SettingBox.Setup();
        var waiting = WaitingBox.Setup();
        var message = ConfirmBox.Setup();

        game.Back();
        game.Back();
        // The first Back closes the message. The second meets the waiting box, which stays open.
        Assert.Equal((false, true), (message.IsOpen, waiting.IsOpen));

        message.Show();
        waiting.HideWaiting();
        settings.Show();
        // Whichever is shown last lies on top, though the settings were set up first.
        Assert.True(settings.SortingOrder > message.SortingOrder);
        game.Back();
        Assert.Same(message, game.TopPopup);
    }

    [Fact]
    public void A_message_runs_only_its_latest_action_and_only_once_even_with_time_stopped()
    {
        using var game = HeadlessGame.OnMap();
        var ran = new List<string>();
        Time.Scale = 0;
        ConfirmBox.Setup().AddMessageOK("Noti", "One", "OK", () => ran.Add("first"));
        ConfirmBox.Setup().AddMessageOK("Noti", "Two", "OK", () => ran.Add("second"));
        game.WaitForPopup<ConfirmBox>();

        // The second tap must not run the action again while the box is closing.
        game.DoubleTap("OK");

        Assert.Equal(["second"], ran);
    }

    /// <summary>
    /// Shown at 0 and again at 1 second, the box must last until 6, so 5 seconds remain from the
    /// second showing. Counting from the first would leave 4.
    /// </summary>
    [Fact]
    public void The_waiting_box_gives_up_counting_from_its_last_showing()
    {
        using var game = HeadlessGame.OnMap();
        WaitingBox.Setup().ShowWaiting(5);
        game.Run(1);
        WaitingBox.Setup().ShowWaiting(5);

        Assert.Equal(5, game.WaitUntil(() => game.TopPopup is null), precision: 1);
    }
}
