using Tavrenly.Game.Board;

namespace Tavrenly.Tools;

/// <summary>
/// A board as text, with a space between rows. N, H, F, D and I are the elements, and a + or a * after one makes it a cross or
/// a lightning tile. A dot is filler: Holy and Dark by turns.
/// </summary>
public static class BoardPicture
{
    private const string Letters = "NHFDI";

    public static ShapesArray Parse(string picture)
    {
        var rows = picture.Split(' ');
        var shapes = new ShapesArray();
        for (var row = 0; row < Constants.Rows; row++)
        {
            var rest = rows.ElementAtOrDefault(row) ?? "";
            for (var column = 0; column < Constants.Columns; column++)
            {
                var filler = (row + column) % 2 == 0 ? Elements.Holy : Elements.Dark;
                var element = rest is [not '.' and var letter, ..] ? (Elements)Letters.IndexOf(letter) : filler;
                var bonus = rest switch
                {
                    [_, '+', ..] => BonusType.DestroyCross,
                    [_, '*', ..] => BonusType.DestroySameType,
                    _ => BonusType.None,
                };
                shapes[row, column] = new Shape(element, bonus);
                rest = rest[Math.Min(rest.Length, bonus == BonusType.None ? 1 : 2)..];
            }
        }
        return shapes;
    }

    /// <summary>Replaces the tiles of a resting board.</summary>
    public static void Lay(this ShapesManager board, string picture)
    {
        board.StartCheckForPotentialMatches();
        foreach (var shape in Parse(picture).GetAllShape())
        {
            board.shapes[shape.Row, shape.Column]!.Hidden().Node.Destroy();
            board.InstantiateAndPlaceNewCandy(shape.Row, shape.Column, shape);
        }
    }
}
