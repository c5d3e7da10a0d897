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
        Assert.InRange(device.Held.Count, 2, Pictures);

        Scenes.Load("Next");
        game.Step();
        Flood(Side * 3 / 2);
        Assert.DoesNotContain(prepared, device.Held);

        void Flood(float width)
        {
            for (var i = 0; i < Pictures; i++)
            {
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

    private sealed class CountingDevice : IGraphicsDevice
    {
        public List<Texture> Held { get; } = [];

        public ClipArea Clip { get; set; }

        public Texture Upload(SKPixmap pixels, bool isLasting)
        {
            Held.Add(new HeldTexture(pixels.Info, Held));
            return Held[^1];
        }

        public void Begin(Color background) { }

        public void Draw(in Quad quad) { }

        public void End() { }
    }

    private sealed class HeldTexture(SKImageInfo info, List<Texture> held) : Texture(info)
    {
        public override void Dispose() => held.Remove(this);
    }
}
