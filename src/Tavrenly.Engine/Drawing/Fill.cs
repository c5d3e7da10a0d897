namespace Tavrenly.Engine;

/// <summary>The node's rectangle in one colour.</summary>
public sealed class Fill : Visual
{
    public Fill(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter) =>
        painter.Canvas.DrawRoundRect(Painter.Centred(Node.Size), CornerRadius, CornerRadius, painter.Flat(Color, IsAdditive, smooth: CornerRadius > 0));
}
