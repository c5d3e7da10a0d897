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
        var paint = painter.Flat(Color, IsAdditive, smooth: true);
        paint.StrokeWidth = Width;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            if (from != to)
                painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        }
    }
}
