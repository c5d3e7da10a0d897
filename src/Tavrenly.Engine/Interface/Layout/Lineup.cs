/*
 * Lines children up along one axis and aligns each across the other. Measure finds the content's
 * size, from which Place works out where the first child starts.
 */
namespace Tavrenly.Engine;

/// <summary>
/// The numeric values index Vector2 components, so Horizontal must stay 0 (X) and Vertical 1 (Y).
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row (left to right) or a column (top to bottom).</summary>
public sealed class Lineup(Axis axis) : Arrangement
{
    /// <summary>Where the children gather when the node is longer than they need.</summary>
    public Align Along { get; set; } = Align.Centre;

    public Align Across { get; set; } = Align.Centre;

    private int Main => (int)axis;

    private int Cross => 1 - Main;

    private protected override Vector2 Measure(List<Node> items)
    {
        var content = Vector2.Zero;
        foreach (var item in items)
        {
            content[Main] += item.Size[Main];
            content[Cross] = MathF.Max(content[Cross], item.Size[Cross]);
        }
        content[Main] = Span(content[Main], items.Count);
        return content;
    }

    private protected override void Place(List<Node> items, Vector2 content, Vector2 room)
    {
        // With room 100 and content 60, an Along value of 0 starts at -30, -1 at -50 and 1 at -10.
        var next = ((room[Main] - content[Main]) * (int)Along - content[Main]) / 2;
        foreach (var item in items)
        {
            var point = Vector2.Zero;
            // Positions are centres, hence the half size.
            point[Main] = next + item.Size[Main] / 2;
            point[Cross] = (room[Cross] - item.Size[Cross]) / 2 * (int)Across;
            Put(item, point);
            next += item.Size[Main] + Spacing;
        }
    }
}
