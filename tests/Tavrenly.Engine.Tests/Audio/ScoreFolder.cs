/*
 * Writes an instruments file and a score into the audio directory of a temporary folder, then
 * opens a ContentFolder on it for the audio tests to play, render or check. The files must be
 * there before the content is opened.
 */
namespace Tavrenly.Engine.Tests;

/// <summary>A content folder with two instruments and one score, "tune".</summary>
public sealed class ScoreFolder : IDisposable
{
    private const string Instruments = """
        {
          "organ": [{ "wave": "sine", "attack": 0.01, "sustain": 1, "release": 0.3 }],
          "harp": [{ "wave": "string", "decay": 2, "filter": "low", "cutoff": 500 }]
        }
        """;

    private readonly TempFolder folder = new();

    public ScoreFolder(string score, string instruments = Instruments)
    {
        Directory.CreateDirectory(folder.PathOf("audio"));
        File.WriteAllText(folder.PathOf("audio/instruments.json"), instruments);
        File.WriteAllText(folder.PathOf("audio/tune.json"), score);
        Content = new ContentFolder(folder.Root);
    }

    public ContentFolder Content { get; }

    /// <summary>
    /// A malformed score still gives a clip, one that renders to nothing.
    /// </summary>
    public AudioClip Tune => Content.Sounds.Find("tune")!;

    /// <summary>
    /// Faults outside audio/ are left out, so that a test can compare the whole list.
    /// </summary>
    public IEnumerable<(string File, string Field)> Faults =>
        Content.Faults.Where(fault => fault.File.StartsWith("audio/")).Select(fault => (fault.File, fault.Field));

    public void Dispose() => folder.Dispose();
}
