using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>The filters behind the tinted, grey and silhouette looks, each made once.</summary>
internal sealed class ColorFilters : IDisposable
{
    /// <summary>Tints are rounded to this many levels a channel, so that a colour tween does not make filters without end.</summary>
    private const float Levels = 31;

    private readonly Dictionary<(Color Tint, bool Grey, bool Silhouette), SKColorFilter> made = [];

    public SKColorFilter? For(Color color, bool grey, bool silhouette)
    {
        var tint = new Color(Round(color.R), Round(color.G), Round(color.B));
        if (tint == Color.White && !grey && !silhouette)
            return null;
        if (!made.TryGetValue((tint, grey, silhouette), out var filter))
            made[(tint, grey, silhouette)] = filter = Make(tint, grey, silhouette);
        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in made.Values)
            filter.Dispose();
    }

    private static float Round(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * Levels) / Levels;

    private static SKColorFilter Make(Color tint, bool grey, bool silhouette)
    {
        if (!grey)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);

        // A slightly dim, cool grey, which sits better on the slate panels than a neutral one.
        static float[] Row(float gain) => [0.26f * gain, 0.5f * gain, 0.1f * gain, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. Row(0.88f * tint.R), .. Row(0.88f * tint.G), .. Row(1.05f * tint.B), 0, 0, 0, 1, 0]);
    }
}
