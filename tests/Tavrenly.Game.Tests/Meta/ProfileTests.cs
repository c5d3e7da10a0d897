/*
 * Covers the profile box with its avatar choice and the box for a new name. The test class owns
 * one game per test, since xUnit creates a new instance for each case and disposes it afterwards.
 * OpenProfile leads to the avatar box, and TypeName goes on from there to an edit field that holds
 * just the given text. Restarts show what was really stored.
 */
using Tavrenly.Game.Meta;
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public sealed class ProfileTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.OnMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_picture_is_only_a_mark_until_done()
    {
        OpenProfile();
        game.Tap("Avatar 7");
        Assert.Equal(7, Marked());
        // Leaving with Back drops the choice, so the next opening marks picture 0 again.
        game.Back();
        game.Step();
        OpenProfile();
        Assert.Equal((0, 0), (Marked(), DataManager.AvatarPlayer));

        game.Tap("Avatar 24");
        game.Tap("lb_profile_done");

        var picture = GameController.Instance.avatarDatabase.dictAvatar[24];
        Assert.Contains(game.FindButton("Avatar")!.Node.FindAll<Image>(), image => image.Sprite == picture);
        game.Restart();
        // Confirming the picture also sets IsUpdatedName, although no name was typed.
        Assert.Equal((24, true), (DataManager.AvatarPlayer, DataManager.IsUpdatedName));

        // Finds the cell that shows the check icon. Single throws if no cell or more than one is
        // marked, so the lookup also guards that rule.
        int Marked() => game.FindAll<AvatarItem>()
            .Single(cell => cell.Node.FindAll<Image>().Any(image => image.Sprite == Art.Get("icons/check"))).ID;
    }

    /// <summary>
    /// Characters outside letters, digits and the underscore are dropped, and what remains must
    /// have 4 to 16 characters. "A_b9" has 4 and is kept, while "a b c" shrinks to 3 and is
    /// refused. Seventeen letters are not cut to sixteen but refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("Hero 1!", "Hero1")]
    [InlineData("Añ_b9", "A_b9")]
    [InlineData("abcdefghijklmnop?", "abcdefghijklmnop")]
    [InlineData("abcdefghijklmnopq", null)]
    [InlineData("a b c", null)]
    [InlineData("", null)]
    public void A_typed_name_is_filtered_and_kept_only_if_its_length_is_right(string typed, string? kept)
    {
        TypeName(typed);
        var done = game.FindButton("lb_name_done")!;
        Assert.Equal(kept is null, done.Node.IsGrey);

        // The button is tapped even when grey, to show that the box then stays open and the
        // default name remains.
        game.Tap(done);
        game.Run(0.2);

        var name = kept ?? DataManager.DefaultName;
        Assert.Equal(kept is null, game.TopPopup is EditNameBox);
        Assert.Contains(name, HeadlessGame.TextsIn(game.Find<AvatarBox>()));
        game.Restart();
        Assert.Contains(name, game.Texts);
    }

    // Typed one key at a time between "Her" and "o1", where ^ pastes the clipboard and \b is Backspace. The last paste
    // holds 62 allowed characters where 59 fit, so that the x is refused for the length and the Backspace shows where the
    // caret stayed.
    [Theory]
    [InlineData("!x", "", "Herxo1")]
    [InlineData(" x!y", "", "Herxyo1")]
    [InlineData("^x", "a b!c", "Herabcxo1")]
    [InlineData("^x\b", "a b-cccccccccccccccccccccccccccccccccccccccccccccccccccccccccccc", "Herabcccccccccccccccccccccccccccccccccccccccccccccccccccccccco1")]
    public void Refused_characters_leave_the_caret_where_the_player_typed(string keys, string clipboard, string expected)
    {
        TypeName("Hero1");
        game.Strike(Key.Left);
        game.Strike(Key.Left);
        game.Device.Clipboard = clipboard;
        foreach (var key in keys)
        {
            if (key == '^')
                game.Strike(Key.Paste);
            else if (key == '\b')
                game.Strike(Key.Backspace);
            else
                game.Type($"{key}");
        }

        Assert.Equal(expected, game.Find<InputField>().Text);
    }

    [Fact]
    public void A_tap_on_the_grey_Done_leaves_the_keyboard_with_the_field()
    {
        TypeName("Row");
        // Three letters are too few, so this tap does nothing. The letters typed next reach the
        // field only if the tap has not taken the keyboard away from it.
        game.Tap("lb_name_done");
        game.Type("an");
        game.Tap("lb_name_done");
        game.Run(0.2);

        Assert.Equal("Rowan", DataManager.NamePlayer);
    }

    [Fact]
    public void A_refused_name_is_sent_once_and_stays_on_the_device()
    {
        var requests = 0;
        // The reply takes half a second, so the tap on Done after Enter falls while the first
        // request is still waiting.
        game.Game.Clients.Account.Delays = _ => 0.5f;
        // The increment sits in the condition and its result is above zero from the first call on,
        // so it counts name requests and fails each one.
        game.Game.Clients.Account.Fails = request => request.Call == AccountCall.WriteName && ++requests > 0;
        TypeName("Rowan");

        game.Strike(Key.Enter);
        game.Tap("lb_name_done");

        game.WaitForPopup<ConfirmBox>();
        Assert.Contains(Localization.Get("lb_update_name_fail"), game.Texts);
        game.Tap("OK");
        game.WaitForPopup<EditNameBox>();
        Assert.Equal(1, requests);
        // The new name stays visible on the map although the account service refused it.
        Assert.Contains("Rowan", HeadlessGame.TextsIn(game.Find<MapScene>()));
    }

    private void OpenProfile()
    {
        game.Tap("Avatar");
        game.WaitForPopup<AvatarBox>();
    }

    private void TypeName(string name)
    {
        OpenProfile();
        game.Tap("lb_profile_rename");
        game.WaitForPopup<EditNameBox>();
        // Strikes Backspace once for each character of the default name, which the field holds
        // when it opens for a player without a name of his own.
        foreach (var _ in DataManager.DefaultName)
            game.Strike(Key.Backspace);
        game.Type(name);
    }
}
