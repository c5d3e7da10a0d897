namespace Tavrenly.Tools;

/// <summary>A number that grows from first to last. A bend below 1 rises early, one above 1 late.</summary>
internal sealed record Curve
{
    public required double First { get; init; }
    public required double Last { get; init; }
    public double Bend { get; init; } = 1;

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double At(double progress) => double.Lerp(First, Last, Math.Pow(progress, Bend));

    public int Whole(double progress) => (int)Math.Round(At(progress));
}
