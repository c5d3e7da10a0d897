/*
 * Checks how an input field applies queued typing, editing keys, pastes and clicks. Events go into
 * Input.Device in order and are worked off by the time Flush returns, so the final text shows
 * whether that order was respected.
 */
namespace Tavrenly.Engine.Tests;

public class InputFieldTests
{
    [Fact]
    public void Keys_edit_at_the_caret_and_a_paste_is_cleaned_and_cut_to_length()
    {
        using var game = new TestWorld();
        var field = ShowField(game);
        game.Device.Clipboard = "<1>\n23456789";
        game.Tap(0, 0);

        Input.Device.Type("abcd");
        // From "abcd", Left and Backspace remove the c, Backspace at Home does nothing, Delete
        // removes the a, and Right puts the caret between b and d. The paste loses its angle
        // brackets and line break, and of 123456789 just six characters fit into the maximum of 8.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.Right, Key.Paste })
            Input.Device.Strike(key);
        game.Flush();

        Assert.Equal("b123456d", field.Text);
    }

    [Fact]
    public void It_takes_all_that_is_typed_between_a_click_on_it_and_a_click_elsewhere()
    {
        using var game = new TestWorld();
        var field = ShowField(game);

        Input.Device.Type("before");
        game.Tap(0, 0);
        Input.Device.Type("during");
        game.Tap(0, 300);
        Input.Device.Type("after");
        game.Flush();

        Assert.Equal("during", field.Text);
    }

    private static InputField ShowField(TestWorld game)
    {
        var label = new Label("", new TextStyle(30) { Align = Align.Start }).Sized(300, 50);
        return game.Show(new InputField(label) { MaxLength = 8 }.Sized(300, 50).With(label));
    }
}
