/*
 * Caches Skia colour filters by tint and look, so that drawing a quad does not build a new one
 * each time. For rounds the tint, returns null when nothing would change, and otherwise finds or
 * makes the filter. The cache owns the filters: callers must not dispose of them, and they last
 * until Dispose.
 */
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>The filters behind the tinted, grey and silhouette looks, each made once.</summary>
internal sealed class ColorFilters : IDisposable
{
    /// <summary>Tints are rounded to the levels that a channel can show.</summary>
    private const float Levels = 255;

    private readonly Dictionary<(Color Tint, bool Grey, bool Silhouette), SKColorFilter> made = [];

    public SKColorFilter? For(Color color, bool grey, bool silhouette)
    {
        // Rounding bounds the number of keys while a tint fades: 0.5 becomes 128/255, as do its
        // near neighbours. Alpha is left out, so the caller has to apply it.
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
        // SrcIn keeps only the picture's alpha and fills it with the tint; Modulate multiplies
        // channel by channel. Grey is tested first, so it overrides a silhouette.
        if (!grey)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);

        static float[] Row(float gain) => [Ink.GreyMix.X * gain, Ink.GreyMix.Y * gain, Ink.GreyMix.Z * gain, 0, 0];
        var tone = Ink.GreyTone;
        // Each row yields one output channel, and the last passes alpha through. With a white
        // tint, a white pixel sums to 0.86 and comes out as about 0.76, 0.76, 0.90.
        return SKColorFilter.CreateColorMatrix([.. Row(tone.X * tint.R), .. Row(tone.Y * tint.G), .. Row(tone.Z * tint.B), 0, 0, 0, 1, 0]);
    }
}
