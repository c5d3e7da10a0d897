using SkiaSharp;

namespace Tavrenly.Engine;

// Pictures that stretch in the middle and keep their corners, and the plain shapes, which are a disc stretched that way.
internal sealed partial class Painter
{
    public void DrawSliced(Sprite sprite, Slices slices, SKRect area, in Ink ink, ref DrawMemo memo)
    {
        var zoom = slices.ScalesWithHeight ? area.Height / sprite.Size.Y : State.UnitsPerInterfaceUnit;
        var isAtRest = Settle(ref memo, area.Location, zoom);
        if (rasters.Find(sprite, Scale * zoom, State.RestScale * zoom, isAtRest) is not { Texture: { } texture })
            return;

        var (x, y) = (texture.Width / sprite.Size.X, texture.Height / sprite.Size.Y);
        var across = new Cuts(area.Left, area.Right, texture.Width, (int)(slices.Left * x), (int)(slices.Right * x), zoom / y);
        var down = new Cuts(area.Top, area.Bottom, texture.Height, (int)(slices.Top * y), (int)(slices.Bottom * y), zoom / y);
        DrawCut(texture, across, down, ink, isExact: false);
    }

    public void DrawRounded(SKRect area, float radius, in Ink ink)
    {
        var texture = rasters.Disc((int)MathF.Ceiling(radius * Scale));
        var (border, isCapsule) = (texture.Width / 2, area.Height <= 2 * radius);
        var unit = border == 0 ? 0 : radius / (border - RasterCache.DiscMargin);
        area.Inflate(RasterCache.DiscMargin * unit, RasterCache.DiscMargin * unit);
        var across = new Cuts(area.Left, area.Right, texture.Width, border, border, unit);
        var down = new Cuts(area.Top, area.Bottom, texture.Height, isCapsule ? 0 : border, isCapsule ? 0 : border, unit);
        DrawCut(texture, across, down, ink, isExact: border == 0);
    }

    private void DrawCut(Texture texture, in Cuts across, in Cuts down, in Ink ink, bool isExact)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (x, y) = (across.Piece(column), down.Piece(row));
                Emit(texture, new SKRect(x.SourceFrom, y.SourceFrom, x.SourceTo, y.SourceTo), new SKRect(x.From, y.From, x.To, y.To), ink, isExact);
            }
        }
    }

    /// <summary>One direction of a sliced picture: a border at its head and one at its tail, in pixels, and the middle.</summary>
    /// <param name="Unit">Local units in one of the texture's pixels.</param>
    private readonly record struct Cuts(float From, float To, int Pixels, int Head, int Tail, float Unit)
    {
        /// <summary>The middle is read from this far inside its edges, so that the borders are not smeared across it.</summary>
        private const float Inset = 0.49f;

        public (float From, float To, float SourceFrom, float SourceTo) Piece(int index)
        {
            // Borders that have no room shrink together.
            var unit = MathF.Min(Unit, (To - From) / Math.Max(Head + Tail, 1));
            var inset = Head + Tail == 0 ? 0 : Inset;
            return index switch
            {
                0 => (From, From + Head * unit, 0, Head),
                1 => (From + Head * unit, To - Tail * unit, Head + inset, Pixels - Tail - inset),
                _ => (To - Tail * unit, To, Pixels - Tail, Pixels),
            };
        }
    }
}
