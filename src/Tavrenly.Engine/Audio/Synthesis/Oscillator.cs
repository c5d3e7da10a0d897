namespace Tavrenly.Engine.Synthesis;

/// <summary>The raw wave of a layer. Its pitch is given as a step: the part of a cycle that passes in one sample.</summary>
internal sealed class Oscillator
{
    /// <summary>What is left of a string's swing after each trip along it.</summary>
    private const float StringKeep = 0.998f;

    private readonly Wave wave;
    private readonly Random random;
    private readonly float[] cord = [];
    private float phase;
    private int place;

    public Oscillator(Wave wave, float step, int seed)
    {
        this.wave = wave;
        random = new Random(seed);

        // Detuned copies of a bright wave would otherwise all begin in step, with a thump.
        if (wave is Wave.Saw or Wave.Square)
            phase = random.NextSingle();
        if (wave == Wave.String)
            cord = Pluck(1 / step);
    }

    public float Next(float step)
    {
        phase += step;
        if (phase >= 1)
            phase -= 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * Math.Abs((phase < 0.75f ? phase : phase - 1) - 0.25f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            Wave.Noise => Noise(),
            _ => Vibrate(1 / step),
        };
    }

    /// <summary>A ramp whose jump is rounded over a sample on each side, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var nearness = 1 - Math.Min(phase, 1 - phase) / step;
        return 2 * phase - 1 + (nearness > 0 ? MathF.CopySign(nearness * nearness, 0.5f - phase) : 0);
    }

    private float Noise() => 2 * random.NextSingle() - 1;

    /// <summary>The shape of a string drawn aside near one end: all the harmonics, the higher the weaker.</summary>
    private static float[] Pluck(float period)
    {
        const int Harmonics = 14;
        const float PluckedAt = 0.17f;

        var shape = new float[(int)period + 3];
        for (var harmonic = 1; harmonic <= Math.Min(Harmonics, period / 3); harmonic++)
        {
            var weight = MathF.Sin(MathF.PI * harmonic * PluckedAt) / MathF.Pow(harmonic, 1.4f);
            for (var i = 0; i < shape.Length; i++)
                shape[i] += weight * MathF.Sin(MathF.Tau * harmonic * i / period);
        }
        return shape;
    }

    /// <summary>Feeds the string its own past, a little smoothed, so that it mellows as it rings.</summary>
    private float Vibrate(float period)
    {
        var delay = Math.Clamp(period - 0.5f, 1, cord.Length - 2);
        var whole = (int)delay;
        float Ago(int samples) => cord[(place - samples + cord.Length) % cord.Length];

        var sample = StringKeep * float.Lerp(Ago(whole) + Ago(whole + 1), Ago(whole + 1) + Ago(whole + 2), delay - whole) / 2;
        cord[place] = sample;
        place = (place + 1) % cord.Length;
        return sample;
    }
}
