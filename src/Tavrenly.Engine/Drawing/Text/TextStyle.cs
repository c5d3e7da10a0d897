namespace Tavrenly.Engine;

public enum Align
{
    /// <summary>Left, or top.</summary>
    Start = -1,
    Centre = 0,
    End = 1,
}

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
/// <param name="Size">In the label's local units.</param>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Colours from the top of each line to its baseline, in place of <see cref="Color"/>.</summary>
    public Color[]? Gradient { get; init; }

    /// <summary>The stroke's width as a share of the size. An outlined text also has a drop shadow.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public bool IsBold { get; init; } = true;

    public Align Align { get; init; } = Align.Centre;

    public Align VerticalAlign { get; init; } = Align.Centre;

    public bool Wraps { get; init; }
}
