namespace Tavrenly.Game.Core;

/// <summary>A place in a content file, and the means to report what is wrong there.</summary>
internal readonly record struct FieldCheck(ContentFaults Faults, string File, string Field = "")
{
    /// <summary>A member of this object, or an entry of this dictionary.</summary>
    public FieldCheck At(object name) => this with { Field = Field.Length == 0 ? $"{name}" : $"{Field}.{name}" };

    /// <summary>Reports <paramref name="message"/> unless the rule holds, and tells whether it does.</summary>
    public bool Require(bool holds, string message)
    {
        if (!holds)
            Faults.Add(File, Field, message);
        return holds;
    }

    public void Positive(float value) => Require(value > 0, "must be above 0");

    public void Is<T>(T value, T expected) => Require(EqualityComparer<T>.Default.Equals(value, expected), $"must be {expected}");

    public void Between(float value, float min, float max) => Require(value >= min && value <= max, $"must be from {min} to {max}");

    public bool AtLeast<T>(IReadOnlyCollection<T> rows, int count) =>
        Require(rows.Count >= count, count == 1 ? "must not be empty" : $"needs at least {count} entries");

    /// <summary>Requires an entry for each of the keys.</summary>
    public void Holds<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> table, IEnumerable<TKey> keys)
        where TKey : notnull
    {
        foreach (var key in keys)
            At(key).Require(table.ContainsKey(key), "is missing");
    }

    public void HoldsEveryKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> table)
        where TKey : struct, Enum => Holds(table, Enum.GetValues<TKey>());

    /// <summary>Requires keys that run 0, 1, 2 and on without a gap.</summary>
    public void Numbered<T>(IReadOnlyDictionary<int, T> table, int atLeast) =>
        Holds(table, Enumerable.Range(0, Math.Max(table.Count, atLeast)));

    /// <summary>The rows of the list at this place, each with its own place.</summary>
    public IEnumerable<(T Row, FieldCheck Check)> Each<T>(IReadOnlyList<T> rows)
    {
        var list = this;
        return rows.Select((row, index) => (row, list with { Field = $"{list.Field}[{index}]" }));
    }

    /// <summary>The entries of the dictionary at this place, each with its own place.</summary>
    public IEnumerable<(TKey Key, TValue Row, FieldCheck Check)> Each<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> rows)
        where TKey : notnull
    {
        var table = this;
        return rows.Select(entry => (entry.Key, entry.Value, table.At(entry.Key)));
    }
}
