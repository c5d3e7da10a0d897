/*
 * Filters one sample at a time, with Tune setting the coefficients and Pass advancing the two
 * states. It is a mutable struct, so a copy or a readonly field would not carry the states
 * forward.
 */
namespace Tavrenly.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private readonly float damping = 1 / resonance;
    private float tuning;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz)
    {
        // Needs a cutoff below half the sample rate, 22050, where the tangent runs off to
        // infinity.
        tuning = MathF.Tan(MathF.PI * hertz / IAudioOutput.SampleRate);
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public float Pass(float input)
    {
        if (kind == FilterKind.None)
            return input;

        var band = (bandState + tuning * (input - lowState)) * scale;
        var low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind == FilterKind.Low ? low : kind == FilterKind.Band ? damping * band : input - damping * band - low;
    }
}
