namespace Tavrenly.Game.Board;

/// <summary>A tile. Until it is added to the board it is plain data with no node, so a queued one costs nothing.</summary>
public sealed partial class Shape(Elements type, BonusType bonus = BonusType.None) : Component
{
    public Elements Type => type;

    public BonusType Bonus => bonus;

    /// <summary>With <see cref="Column"/>, the cell that holds the tile, or held it last.</summary>
    public int Row { get; set; }

    public int Column { get; set; }

    public static void SwapColumnRow(Shape a, Shape b) => (a.Row, a.Column, b.Row, b.Column) = (b.Row, b.Column, a.Row, a.Column);

    /// <summary>A bonus tile matches the plain tiles of its element.</summary>
    public bool IsSameType(Shape? otherShape) => (otherShape ?? throw new ArgumentException("otherShape")).Type == Type;

    public override string ToString() => $"{Type} ({Row}, {Column})";
}
