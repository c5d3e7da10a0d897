using System.Collections;

namespace Tavrenly.Engine;

public sealed record ContentFault(string File, string Field, string Message)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}

/// <summary>Everything found wrong with the content, gathered so that a designer sees it all at once.</summary>
public sealed class ContentFaults : IReadOnlyCollection<ContentFault>
{
    private readonly List<ContentFault> faults = [];

    public int Count => faults.Count;

    public void Add(string file, string field, string message)
    {
        lock (faults)
            faults.Add(new ContentFault(file, field, message));
    }

    /// <summary>By file name, because several files are read at once.</summary>
    public IEnumerator<ContentFault> GetEnumerator() => faults.OrderBy(fault => fault.File, StringComparer.Ordinal).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
