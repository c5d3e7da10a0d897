namespace Tavrenly.Engine;

/// <summary>Keeps every fault and the latest lines, for tests and tools.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int LinesKept = 4000;

    private readonly Queue<string> lines = new();

    public List<string> Faults { get; } = [];

    public IReadOnlyCollection<string> Lines => lines;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            Faults.Add(message);
        if (lines.Count == LinesKept)
            lines.Dequeue();
        lines.Enqueue(message);
    }
}
