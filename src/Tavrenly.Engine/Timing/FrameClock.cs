namespace Tavrenly.Engine;

internal sealed class FrameClock
{
    /// <summary>Lets a wait of a whole number of frames end on that frame in spite of rounding.</summary>
    private const double Slack = 1e-6;

    public double Game { get; private set; }
    public double Unscaled { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }

    public void Advance(double seconds)
    {
        Frame++;
        Unscaled += seconds;
        Game += seconds * Scale;
        UnscaledDelta = (float)seconds;
        Delta = UnscaledDelta * Scale;
    }

    public double Read(bool unscaled) => unscaled ? Unscaled : Game;

    public bool HasReached(double due, bool unscaled) => Read(unscaled) + Slack >= due;
}
