namespace Tavrenly.Game.Core;

/// <summary>The two ways a table answers a key that it does not hold.</summary>
internal static class Lookup
{
    /// <summary>Reports a failed lookup and gives the empty result.</summary>
    public static T? Miss<T>(string message)
        where T : class
    {
        Log.Fault(StringHelper.StringColor(ColorString.red, message));
        return null;
    }

    /// <summary>The row at <paramref name="index"/>, or the nearest one when the index is off either end.</summary>
    public static T Nearest<T>(this IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];
}
