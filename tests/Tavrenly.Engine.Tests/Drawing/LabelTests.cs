/*
 * Shows labels in a TestWorld and checks their measured text size, node size and rendered pixels.
 * The box test takes its expected heights from an unconstrained label, so it compares layouts with
 * each other and not with fixed font figures.
 */
namespace Tavrenly.Engine.Tests;

public class LabelTests
{
    private const string Sentence = "Match three tiles to send troops at the enemy";

    private static readonly TextStyle Plain = new(30);

    [Fact]
    public void A_text_wraps_or_shrinks_to_stay_in_its_box()
    {
        using var game = new TestWorld();
        var line = game.Show(new Label(Sentence, Plain)).Node.Size;
        var wrapped = game.Show(new Label(Sentence, Plain with { Wraps = true }).Sized(300, 0));
        var shrunk = game.Show(new Label(Sentence, Plain).Sized(300, 0));
        var boxed = game.Show(new Label(Sentence, Plain with { Wraps = true }).Sized(300, 60));

        Assert.All([wrapped, shrunk, boxed], label => Assert.InRange(label.TextSize.X, 200, 300));
        // At 300 wide the sentence breaks into three lines, and the node, whose height was left at
        // 0, grows to hold them.
        Assert.Equal(3 * line.Y, wrapped.Node.Size.Y, 0.01f);
        // Without wrapping, the single line is scaled down until it is 300 wide, which leaves it
        // between a third and a half of its height.
        Assert.InRange(shrunk.TextSize.Y, line.Y / 3, line.Y / 2);
        Assert.InRange(boxed.TextSize.Y, 40, 66);
    }

    [Fact]
    public void A_colour_tag_colours_its_own_words_and_takes_no_room()
    {
        using var game = new TestWorld();
        var style = new TextStyle(300);
        var label = game.Show(new Label("I<color=#FF0000>I</color>I", style));
        // The three equal letters are centred on the origin, so one pitch to either side hits an
        // outer letter and 0 hits the red one.
        var pitch = label.TextSize.X / 3;

        Assert.Equal(new Label("III", style).TextSize.X, label.TextSize.X, 1f);
        Assert.Equal(["#FFFFFF", "#FF0000", "#FFFFFF"], new[] { -pitch, 0, pitch }.Select(x => game.ColorAt(x, 0)));
    }
}
