/*
 * Reads the shared instruments from JSON and checks each layer's numbers before any synthesis uses
 * them. Faults are reported under the instrument's name, layer index and field.
 */
namespace Tavrenly.Engine.Synthesis;

/// <summary>The instruments that all scores share, each a list of layers.</summary>
internal static class Instruments
{
    public const string File = "audio/instruments.json";

    /// <summary>
    /// About 22 samples at 44100 a second, which keeps times used as divisors away from zero.
    /// </summary>
    private const float Shortest = 0.0005f;
    private const float Longest = 10;

    /// <summary>An instrument with a fault comes back without layers, and so makes no sound.</summary>
    public static Dictionary<string, Layer[]> Read(ContentFolder content)
    {
        // Content that yields nothing becomes an empty set, so callers need no null check.
        var instruments = content.ReadJson<Dictionary<string, Layer?[]?>>(File) ?? [];
        return instruments.ToDictionary(entry => entry.Key, entry =>
        {
            var check = new ScoreCheck(content.Faults, File);
            // A null entry and null layers are dropped here, and an instrument left with nothing
            // fails below.
            var layers = entry.Value?.OfType<Layer>().ToArray() ?? [];
            if (layers.Length == 0)
                check.Fail(entry.Key, "has no layers");
            foreach (var (index, layer) in layers.Index())
                Check(layer, $"{entry.Key}[{index}]", check);
            // One bad layer silences the whole instrument, but its name stays in the dictionary
            // and can still be looked up.
            return check.HasFailed ? [] : layers;
        });
    }

    private static void Check(Layer layer, string field, ScoreCheck check)
    {
        check.Range($"{field}.level", layer.Level, 0, 10);
        check.Range($"{field}.ratio", layer.Ratio, 0.1f, 32);
        check.Range($"{field}.sweep", layer.Sweep, -60, 60);
        check.Range($"{field}.sweepTime", layer.SweepTime, Shortest, Longest);
        check.Range($"{field}.attack", layer.Attack, Shortest, Longest);
        check.Range($"{field}.decay", layer.Decay, Shortest, Longest);
        check.Range($"{field}.sustain", layer.Sustain, 0, 1);
        // A missing release borrows the lower limit, leaving its absence to the last check.
        check.Range($"{field}.release", layer.Release ?? Shortest, Shortest, Longest);
        check.Range($"{field}.cutoff[0]", layer.Cutoff.X, 20, 16000);
        check.Range($"{field}.cutoff[1]", layer.Cutoff.Y, 20, 16000);
        check.Range($"{field}.cutoffTime", layer.CutoffTime, Shortest, Longest);
        check.Range($"{field}.resonance", layer.Resonance, 0.3f, 20);
        // Without sustain a layer may omit its release, since it ends after attack and decay:
        // 0.002 + 1 seconds by default.
        if (layer is { Sustain: > 0, Release: null })
            check.Fail($"{field}.release", "is needed to end a layer that sustains");
    }
}
