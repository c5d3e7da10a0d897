namespace Tavrenly.Game.Board;

/// <summary>One kind of bonus tile, in every element.</summary>
public sealed class BonusShapeTemplates(BonusType kind)
{
    public BonusType bonusType => kind;

    public IReadOnlyList<Shape> tileTemplates { get; } = [.. Enum.GetValues<Elements>().Select(element => new Shape(element, kind))];

    public Shape GetShape(Elements type) => tileTemplates.First(template => template.Type == type);
}
