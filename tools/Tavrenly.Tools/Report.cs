using System.Text.Json;

namespace Tavrenly.Tools;

/// <summary>How every verb talks: progress on standard error, and one closing line of JSON on standard output.</summary>
public static class Report
{
    public static void Progress(string line) => Console.Error.WriteLine(line);

    /// <summary>Writes the closing line and returns the verb's exit code.</summary>
    public static int Finish(object figures, bool allIsWell)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return allIsWell ? 0 : 1;
    }
}
