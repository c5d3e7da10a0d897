/*
 * Gives engine tests a world that moves only when they step it, at sixty frames a second, with a
 * fixed seed and wall clock. The pointer helpers hand moves and presses to the input device, then
 * step frames until it is idle, so a test can assert as soon as they return. Colours are read from
 * a freshly rendered snapshot. Disposal ends the world and then checks the log.
 */
using SkiaSharp;

namespace Tavrenly.Engine.Tests;

/// <summary>An empty world with a canvas and the small content of Fixtures/. A fault that a test leaves in the log fails it.</summary>
public sealed class TestWorld : IDisposable
{
    public const double Frame = 1 / 60.0;

    private static readonly ContentFolder Fixtures = new(Path.Combine(AppContext.BaseDirectory, "Fixtures"));

    public TestWorld(KeyValueStore? store = null, ContentFolder? content = null, IAudioOutput? audio = null)
    {
        // Log and Device are already set here, because property initialisers run before the
        // constructor's body.
        World = new World(new WorldOptions
        {
            Seed = 1,
            WallClock = new VirtualClock(new DateTime(2024, 1, 1)),
            Store = store ?? new KeyValueStore(),
            Content = content ?? Fixtures,
            Log = Log,
            Device = Device,
            Audio = audio,
        });
        Canvas = Scenes.Add(new Canvas(SortingLayer.Interface)).Node;
    }

    public World World { get; }

    public Node Canvas { get; }

    public MemoryLog Log { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public T Show<T>(T item)
        where T : ISceneObject
    {
        Canvas.Add(item);
        World.UpdateLayout();
        return item;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    /// <summary>
    /// Rounds because the division can fall just short of a whole number, which the cast alone
    /// would cut; 2 seconds make 120 frames.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Steps until the game has seen all the input.</summary>
    public void Flush()
    {
        while (!Input.Device.IsIdle)
            Step();
    }

    /// <summary>In interface units from the screen's centre, like every point here.</summary>
    public void PointAt(float x, float y) => Input.Device.Move(Canvas.ToWorld(new Vector2(x, y)));

    public void Tap(float x, float y)
    {
        PointAt(x, y);
        Input.Device.Press();
        Input.Device.Release();
        Flush();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int framesAtRest = 0)
    {
        PointAt(from.X, from.Y);
        Input.Device.Press();
        // The press is taken in at the start point before the pointer moves on.
        Flush();
        // Counts from 1 so that the last step lands exactly on the end point; with 10 frames the
        // first move covers a tenth.
        for (var i = 1; i <= frames; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / frames);
            PointAt(point.X, point.Y);
            Step();
        }

        Step(framesAtRest);
        Input.Device.Release();
        Flush();
    }

    /// <summary>The colour on screen at a point, as "#RRGGBB".</summary>
    public string ColorAt(float x, float y)
    {
        using var renderer = new Renderer();
        using var image = renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        // Bitmap rows count downwards from the top left, so y is subtracted from the middle.
        var color = pixels.GetPixel((int)(pixels.Width / 2 + x), (int)(pixels.Height / 2 - y));
        return $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
    }

    public void Dispose()
    {
        // The world goes first, so that faults logged while it shuts down are checked too.
        World.Dispose();
        Assert.Empty(Log.Faults);
    }
}
