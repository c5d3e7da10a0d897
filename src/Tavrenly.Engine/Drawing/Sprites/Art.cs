namespace Tavrenly.Engine;

/// <summary>The pictures of content/art by key: <c>"heroes/sefi"</c>, <c>"heroes/sefi#portrait"</c>, <c>"fx/slash@fire"</c>.</summary>
public static class Art
{
    /// <summary>True while pictures that the screen has asked for are still being made.</summary>
    public static bool IsBusy => World.State<RasterCache>().IsBusy;

    /// <summary>A missing picture is a fault, and draws nothing.</summary>
    public static Sprite Get(string key)
    {
        if (World.Current.Options.Content.Art.Find(key) is { } sprite)
            return sprite;
        Log.Fault($"There is no picture \"{key}\".");
        return Sprite.Missing;
    }

    /// <summary>Has a sprite rasterised ahead of need, to be shown <paramref name="width"/> interface units wide.</summary>
    /// <param name="keep">False lets it be evicted before the scene ends, like a picture that was never asked for ahead.</param>
    public static void Prepare(Sprite sprite, float width, bool keep = true)
    {
        if (sprite.Size.X > 0)
            World.State<RasterCache>().Prepare(sprite, width / sprite.Size.X * Screen.PixelsPerUnit, keep);
    }

    /// <summary>Has every picture and effect of some layouts rasterised ahead of need, shown or hidden. Their sizes are in interface units.</summary>
    public static void Prepare(params IEnumerable<ISceneObject> layouts)
    {
        foreach (var visual in layouts.SelectMany(layout => layout.Node.FindAll<Visual>(includeInactive: true)))
            visual.Prepare();
    }
}
