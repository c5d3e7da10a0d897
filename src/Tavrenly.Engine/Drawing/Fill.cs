/*
 * Draws the node's whole rectangle as one rounded shape, reading its size, colour and radius
 * afresh at every draw.
 */
namespace Tavrenly.Engine;

/// <summary>The node's rectangle in one colour.</summary>
public sealed class Fill : Visual
{
    public Fill(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter) => painter.DrawRounded(Painter.Centred(Node.Size), CornerRadius, painter.Tinted(Color, IsAdditive));
}
