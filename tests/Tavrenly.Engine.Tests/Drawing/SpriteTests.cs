/*
 * Renders sprites in a TestWorld and checks the pixels that come out. The look and border tests
 * lay a sprite over a blue background and sample it with ColorAt, whose origin is the middle of
 * the screen with y pointing up. The thread test draws a sample of the content folder's art
 * through a Renderer, once in parallel and once in turn, and compares the raw bytes.
 */
using SkiaSharp;

namespace Tavrenly.Engine.Tests;

public class SpriteTests
{
    private const string Behind = "#0000FF";

    /// <summary>
    /// Holds factories and not nodes, so that a sprite is built inside the world of the case that
    /// asks for it and is not shared between cases.
    /// </summary>
    private static readonly Dictionary<string, Func<Image>> Looks = new()
    {
        ["plain"] = () => new Image("flag"),
        ["skinned"] = () => new Image("flag@fire"),
        ["view"] = () => new Image("flag#lower", ImageFit.Stretch),
        ["part"] = () => new Image("flag#top"),
        ["turned"] = () => new Image("flag").Rotated(180),
        ["tinted"] = () => new Image("flag") { Color = new Color(1, 0, 0) },
        ["silhouette"] = () => new Image("flag") { Color = new Color(1, 0, 0), IsSilhouette = true },
        ["additive"] = () => new Image("flag") { IsAdditive = true },
        ["faded"] = () => new Image("flag").Faded(0.2f),
        ["half filled"] = () => new Image("flag") { FillAmount = 0.5f },
    };

    /// <summary>
    /// The expected values follow from blending: green faded to 0.2 over blue gives 0.2 * 255 = 51
    /// (hex 33) of green and 0.8 * 255 = 204 (hex CC) of blue. Additive green keeps the blue behind
    /// it, giving #00FFFF. A tint multiplies, so red turns green to black and white to red, while a
    /// silhouette ignores the sprite's own colours.
    /// </summary>
    [Theory]
    [InlineData("plain", "#00FF00", "#FFFFFF")]
    [InlineData("skinned", "#FF0000", "#FFFFFF")]
    [InlineData("view", "#FFFFFF", "#FFFFFF")]
    [InlineData("part", "#00FF00", Behind)]
    [InlineData("turned", "#FFFFFF", "#00FF00")]
    [InlineData("tinted", "#000000", "#FF0000")]
    [InlineData("silhouette", "#FF0000", "#FF0000")]
    [InlineData("additive", "#00FFFF", "#FFFFFF")]
    [InlineData("faded", "#0033CC", "#3333FF")]
    [InlineData("half filled", "#00FF00", Behind)]
    public void Each_look_puts_its_colours_on_the_screen(string look, string upperLeft, string lowerRight)
    {
        using var game = new TestWorld();
        game.Show(new Fill(Color.Hex(Behind)).Filling());

        game.Show(Looks[look]().Sized(200, 200));

        Assert.Equal((upperLeft, lowerRight), (game.ColorAt(-50, 50), game.ColorAt(50, -50)));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_greys_and_is_clipped_with_its_parent()
    {
        using var game = new TestWorld();
        game.Show(new Fill(Color.Hex(Behind)).Filling());
        var window = game.Show(new Clip().Sized(600, 100).With(new Image("frame").Sized(400, 400)));
        // The frame spans -200 to 200, so x = 195 lies in its border. y = 60 is inside the frame
        // but beyond the clip's half height of 50, so the background shows there.
        Assert.Equal(("#FF0000", Behind), (game.ColorAt(195, 0), game.ColorAt(0, 60)));
        Assert.Equal("#FFFFFF", game.ColorAt(160, 0));

        window.Node.IsGrey = true;
        var grey = Color.Hex(game.ColorAt(195, 0));
        // The border was pure red, so equal red and green mean that the parent's grey reached the
        // child.
        Assert.Equal(grey.R, grey.G);
    }

    [Fact]
    public void Drawings_parsed_on_many_threads_at_once_come_out_as_they_do_on_one()
    {
        var (alone, together) = (new ContentFolder(ContentFolder.Locate()), new ContentFolder(ContentFolder.Locate()));
        var keys = alone.Art.Keys.Where((_, index) => index % 12 == 0).ToList();

        // AsOrdered keeps the results in the order of the keys, which the comparison by index
        // relies on. The workers share one content folder, while the other is read by the test's
        // thread alone.
        var crowded = keys.AsParallel().AsOrdered().Select(key => Pixels(together, key)).ToList();

        Assert.All(keys.Index(), entry => Assert.Equal(Pixels(alone, entry.Item), crowded[entry.Index]));

        static byte[] Pixels(ContentFolder content, string key)
        {
            using var game = new TestWorld(content: content);
            using var renderer = new Renderer();
            Screen.Resize(90, 160);
            game.Show(new Image(key).Filling());
            using var image = renderer.Snapshot();
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Bytes;
        }
    }
}
