namespace Tavrenly.Game.Board;

/// <summary>Which bonus tile the destroyed tiles of one element earn.</summary>
public static class BonusRule
{
    private const int LongLine = 5;

    /// <summary>A line of four earns a cross; a longer one, or two lines that meet, earn lightning.</summary>
    public static BonusType For(IReadOnlyList<Shape> matches) => CountOf(matches) switch
    {
        < Constants.MinimumMatchesForBonus => BonusType.None,
        Constants.MinimumMatchesForBonus => BonusType.DestroyCross,
        _ => BonusType.DestroySameType,
    };

    private static int CountOf(IReadOnlyList<Shape> matches)
    {
        var columns = matches.GroupBy(shape => shape.Column, shape => shape.Row).ToList();
        var rows = matches.GroupBy(shape => shape.Row, shape => shape.Column).ToList();
        if (columns.Count == 1 || rows.Count == 1)
            return matches.Count;
        if (matches.Count < LongLine)
            return 0;

        var (column, row) = (FirstLine(columns), FirstLine(rows));
        var areApart = column.Length > 0 && row.Length > 0 && !matches.Any(shape => shape.Row == row.Index && shape.Column == column.Index);
        return areApart ? 0 : column.Length + row.Length;
    }

    /// <summary>The first row or column whose tiles begin with an unbroken three. It counts in full only if it goes on unbroken.</summary>
    private static (int Index, int Length) FirstLine(IEnumerable<IGrouping<int, int>> lines)
    {
        foreach (var line in lines)
        {
            var places = line.Order().ToList();
            var unbroken = places.TakeWhile((place, i) => place == places[0] + i).Count();
            if (unbroken >= Constants.MinimumMatches)
                return (line.Key, unbroken >= Math.Min(places.Count, LongLine) ? places.Count : Constants.MinimumMatches);
        }
        return default;
    }
}
