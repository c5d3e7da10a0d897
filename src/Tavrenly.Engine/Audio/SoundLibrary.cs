using Tavrenly.Engine.Synthesis;

namespace Tavrenly.Engine;

/// <summary>The clips of content/audio by name. No score is read until something needs it.</summary>
public sealed class SoundLibrary
{
    private const string Folder = "audio";

    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Lazy<Dictionary<string, Layer[]>> instruments;

    internal SoundLibrary(ContentFolder content)
    {
        instruments = new(() => Instruments.Read(content));
        foreach (var file in content.FilesIn(Folder, "*.json").Where(file => file != Instruments.File))
        {
            var name = Path.ChangeExtension(file[(Folder.Length + 1)..], null);
            clips[name] = new AudioClip(name, () => new ScoreReader(content, file, instruments.Value).Read());
        }
    }

    public IEnumerable<AudioClip> All => clips.Values;

    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>Reads every score, so that whatever is wrong with them shows among the content's faults.</summary>
    public void Check()
    {
        foreach (var clip in All)
            _ = clip.Piece;
    }

    /// <summary>Synthesises everything in the background, one clip at a time and the short ones first.</summary>
    internal void PrepareAll() => Task.Factory.StartNew(
        () =>
        {
            foreach (var clip in All.OrderBy(clip => clip.Length))
                clip.Render();
        },
        TaskCreationOptions.LongRunning);
}
