/*
 * Checks which pictures the renderer keeps on a graphics device and what it uploads.
 * CountingDevice draws nothing: it copies each uploaded picture into Held, where it stays until
 * its texture is disposed. The tests ask for pictures through Art.Prepare or a shown node, draw so
 * that they are uploaded, and then look at Held. Loading another scene and stepping the game is
 * what releases the pictures of the old one.
 */
using SkiaSharp;

namespace Tavrenly.Engine.Tests;

public class GraphicsDeviceTests
{
    [Fact]
    public void Old_pictures_make_room_for_new_ones_but_a_prepared_one_stays_for_its_scene()
    {
        const int Pictures = 8, Side = 1500;
        using var game = new TestWorld();
        using var renderer = new Renderer();
        var device = new CountingDevice();
        Renderer.RasteriseInBackground(device);
        Scenes.Register("Next", () => new Node());
        Art.Prepare(Art.Get("frame"), 100);
        DrawUntilReady();
        var prepared = Assert.Single(device.Held);

        Flood(Side);
        Assert.Contains(prepared, device.Held);
        // Nine pictures were uploaded in all, so holding eight at most means that an old one had
        // to go.
        Assert.InRange(device.Held.Count, 2, Pictures);

        Scenes.Load("Next");
        game.Step();
        // The first flood ended at a width of about 2216. This one begins above 2250, so each
        // picture it asks for is new.
        Flood(Side * 3 / 2);
        Assert.DoesNotContain(prepared, device.Held);

        void Flood(float width)
        {
            for (var i = 0; i < Pictures; i++)
            {
                // The width grows by 5% before each call, 1575 for the first picture, so no two
                // are alike.
                Art.Prepare(Art.Get("flag"), width *= 1.05f, keep: false);
                DrawUntilReady();
            }
        }

        void DrawUntilReady()
        {
            while (Art.IsBusy)
                renderer.Draw(device);
        }
    }

    [Fact]
    public void A_new_scene_takes_the_room_that_an_old_one_held_on_the_shared_sheet()
    {
        using var game = new TestWorld();
        using var renderer = new Renderer();
        var device = new CountingDevice { SharedRoom = 3 };
        Renderer.RasteriseInBackground(device);
        Scenes.Register("Next", () => new Node());
        for (var width = 20; width <= 60; width += 10)
            Prepare(width);
        // The widths 20 to 60 make five pictures: three fill the sheet and the other two get
        // textures of their own.
        Assert.Equal([true, true, true, false, false], device.Held.Select(texture => texture.IsShared));

        Scenes.Load("Next");
        game.Step();
        Prepare(70);
        Prepare(80);

        // Both are shared although the sheet was full before, and there being only two shows that
        // the old five are gone.
        Assert.Equal([true, true], device.Held.Select(texture => texture.IsShared));

        void Prepare(float width)
        {
            Art.Prepare(Art.Get("flag"), width);
            // Draws at least once, even if Art is not busy straight after Prepare.
            do
                renderer.Draw(device);
            while (Art.IsBusy);
        }
    }

    [Fact]
    public void What_is_drawn_without_blending_is_opaque_with_a_pixel_to_spare()
    {
        using var game = new TestWorld();
        using var renderer = new Renderer();
        var device = new CountingDevice();
        Renderer.RasteriseInBackground(device);
        game.Show(new Fill(Color.White, 40).Sized(200, 200));
        game.Step();
        renderer.Draw(device);

        var disc = Assert.Single(device.Held, texture => !texture.IsOpaque);
        Assert.False(disc.Solid.IsEmpty);
        // The solid part and one pixel around it must lie within the picture and be opaque, so
        // that smoothing at its edge mixes in nothing see-through.
        var around = SKRectI.Inflate(disc.Solid, 1, 1);
        Assert.Equal(around, SKRectI.Intersect(around, SKRectI.Create(disc.Width, disc.Height)));
        for (var y = around.Top; y < around.Bottom; y++)
        {
            for (var x = around.Left; x < around.Right; x++)
                Assert.Equal(byte.MaxValue, disc.Pixels.GetPixel(x, y).Alpha);
        }
        // A corner that is not opaque proves that the picture has edges to tell from its solid
        // part.
        Assert.NotEqual(byte.MaxValue, disc.Pixels.GetPixel(0, 0).Alpha);
    }

    private sealed class CountingDevice : IGraphicsDevice
    {
        public List<HeldTexture> Held { get; } = [];

        /// <summary>How many pictures the shared sheet has room for.</summary>
        public int SharedRoom { get; init; } = int.MaxValue;

        public ClipArea Clip { get; set; }

        public Texture Upload(SKPixmap pixels, out bool isCrowded)
        {
            // Counted before the new picture is added, so with room for three the fourth is the
            // first to be crowded.
            isCrowded = Held.Count(texture => texture.IsShared) >= SharedRoom;
            // A copy of its own lets a test read the pixels after Upload has returned.
            var copy = new SKBitmap(pixels.Info);
            pixels.ReadPixels(copy.PeekPixels());
            Held.Add(new HeldTexture(pixels.Info, Held, isShared: !isCrowded) { Pixels = copy });
            return Held[^1];
        }

        public void Begin(Color background) { }

        public void Draw(in Quad quad) { }

        public void End() { }
    }

    private sealed class HeldTexture(SKImageInfo info, List<HeldTexture> held, bool isShared) : Texture(info)
    {
        public bool IsShared => isShared;

        public SKBitmap Pixels { get; init; } = null!;

        /// <summary>
        /// Leaves Held with just the textures that have not been disposed.
        /// </summary>
        public override void Dispose() => held.Remove(this);
    }
}
