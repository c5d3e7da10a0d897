using System.Runtime.CompilerServices;

namespace Tavrenly.Engine.Synthesis;

/// <summary>The sound of one layer playing one note.</summary>
internal static class Tone
{
    private const float Rate = IAudioOutput.SampleRate;

    /// <summary>Pitch, cutoff and envelope are worked out once in this many samples.</summary>
    private const int ControlStride = 16;

    /// <summary>How sharply a decay or a glide curves: it is down to a hundredth when its time is up.</summary>
    private const float Curve = 4.6f;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.45f;
    private const float HighestStep = 0.45f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(Layer layer, int pitch, float held, Span<float> samples)
    {
        var home = Math.Min(440 * MathF.Pow(2, (pitch - 69) / 12f) * layer.Ratio / Rate, HighestStep);
        var oscillator = new Oscillator(layer.Wave, home, seed: pitch + (int)(layer.Ratio * 10000 + layer.Pan * 100));
        var filter = new Filter(layer.Filter, layer.Resonance);
        var level = 0f;
        for (var start = 0; start < samples.Length; start += ControlStride)
        {
            var time = (start + ControlStride) / Rate;
            var step = Math.Min(home * MathF.Pow(2, Bend(layer, time) / 12), HighestStep);
            filter.Tune(layer.Cutoff.Y * MathF.Pow(layer.Cutoff.X / layer.Cutoff.Y, Fall(time, layer.CutoffTime)));
            var slope = (layer.Level * Envelope(layer, time, held) - level) / ControlStride;
            foreach (ref var sample in samples.Slice(start, Math.Min(ControlStride, samples.Length - start)))
                sample = filter.Pass(oscillator.Next(step)) * (level += slope);
        }
    }

    private static float Bend(Layer layer, float time) =>
        layer.Sweep * Fall(time, layer.SweepTime)
        + layer.Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);

    private static float Envelope(Layer layer, float time, float held)
    {
        var level = time < layer.Attack ? time / layer.Attack : float.Lerp(layer.Sustain, 1, Fall(time - layer.Attack, layer.Decay));
        return time > held && layer.Release is { } release ? level * Fall(time - held, release) : level;
    }

    /// <summary>From 1 to exactly 0, fast at first, as struck and plucked things fade.</summary>
    private static float Fall(float time, float length) =>
        time >= length ? 0 : (MathF.Exp(-Curve * time / length) - MathF.Exp(-Curve)) / (1 - MathF.Exp(-Curve));
}
