using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrenly.Engine.Synthesis;

/// <summary>Plays a piece into stereo samples: every note, then the hall, then the level that the score asks for.</summary>
internal static class Synthesiser
{
    private const int Rate = IAudioOutput.SampleRate;
    private const float Ceiling = 0.85f;

    /// <summary>The ear judges loudness over about a fifth of a second.</summary>
    private const int MomentSamples = 2 * Rate / 5;
    private const int ClosingFrames = Rate / 20;

    public static unsafe short[] Render(Piece piece)
    {
        var length = 2 * (int)Math.Round((double)piece.Seconds * Rate);
        if (length == 0)
            return [];

        // A minute of music takes 20 MB to mix, which the collector would be in no hurry to give back.
        var memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            var mix = new Span<float>(memory, length);
            foreach (var stave in piece.Staves)
                Play(stave, mix);
            Reverb.Apply(mix, piece.Reverb, piece.Loops);
            if (!piece.Loops)
                FadeOut(mix);
            return Master(mix, piece.Loudness);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    /// <summary>Music repeats itself, so each distinct note is made once and laid down wherever it occurs.</summary>
    private static void Play(Stave stave, Span<float> mix)
    {
        foreach (var alike in stave.Notes.GroupBy(note => (note.Pitch, note.Held)))
        {
            foreach (var layer in stave.Instrument)
            {
                var frames = (int)(layer.SecondsFor(alike.Key.Held) * Rate);
                var scratch = ArrayPool<float>.Shared.Rent(frames);
                var tone = scratch.AsSpan(0, frames);
                Tone.Render(layer, alike.Key.Pitch, alike.Key.Held, tone);
                foreach (var note in alike)
                    Add(mix, tone, note, stave.Pan + layer.Pan);
                ArrayPool<float>.Shared.Return(scratch);
            }
        }
    }

    /// <summary>What rings past the end of a loop wraps round to its start, so the seam is like any other place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> mix, ReadOnlySpan<float> tone, Note note, float pan)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        var at = 2 * (int)(note.Start * Rate) % mix.Length;
        foreach (var sample in tone)
        {
            mix[at++] += sample * note.Strength * left;
            mix[at++] += sample * note.Strength * right;
            if (at == mix.Length)
                at = 0;
        }
    }

    private static void FadeOut(Span<float> mix)
    {
        for (var i = 0; i < Math.Min(2 * ClosingFrames, mix.Length); i++)
            mix[^(i + 1)] *= (float)(i / 2) / ClosingFrames;
    }

    /// <summary>Brings the loudest moment to the given level, or as near as the highest peak allows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Master(Span<float> mix, float loudness)
    {
        double energy = 0, most = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var leaving = i < MomentSamples ? 0 : mix[i - MomentSamples];
            energy += mix[i] * mix[i] - leaving * leaving;
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        var gain = peak == 0 ? 0 : Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(most / MomentSamples), Ceiling / peak);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Round(mix[i] * gain * short.MaxValue);
        return samples;
    }
}
