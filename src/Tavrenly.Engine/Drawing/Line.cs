/*
 * Draws a path as separate capsules, one for each pair of neighbouring points, so fewer than two
 * points draw nothing.
 */
using System.Numerics;

namespace Tavrenly.Engine;

/// <summary>A stroke through points in the node's local space.</summary>
public sealed class Line : Visual
{
    public Line(Color color, float width) => (Color, Width) = (color, width);

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Draw(Painter painter)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (middle, span) = ((Points[i - 1] + Points[i]) / 2, Points[i] - Points[i - 1]);
            if (span == Vector2.Zero)
                continue;
            painter.Place(Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X)) * Matrix3x2.CreateTranslation(middle) * painter.State.Matrix);
            // Half a width is added beyond each point, which centres the round ends on the points
            // and closes the bends: a span of 10 at width 2 is 12 long.
            painter.DrawRounded(Painter.Centred(new Vector2(span.Length() + Width, Width)), Width / 2, painter.Tinted(Color, IsAdditive));
        }
    }
}
