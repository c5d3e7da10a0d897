using System.Text.Json;

namespace Tavrenly.LocalServices;

/// <summary>Events as lines of JSON. A full file replaces the one full file before it, so there are never more than two.</summary>
internal sealed class EventFile(RequestQueue queue, string path)
{
    private const long MostBytes = 1 << 20;

    private bool isFailing;

    public void Append(string kind, string name, object? values = null)
    {
        var line = JsonSerializer.Serialize(new { time = Time.UtcNow, kind, name, values });
        queue.Post(() => Write(line));
    }

    private void Write(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllText(path, line + "\n");
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Error($"Analytics events are being dropped: {exception.Message}");
            isFailing = true;
        }
    }
}
