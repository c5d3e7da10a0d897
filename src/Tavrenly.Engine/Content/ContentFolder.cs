namespace Tavrenly.Engine;

/// <summary>What a designer edits: art, effects, sounds, texts and tables. Read-only once open, so worlds can share it.</summary>
public sealed class ContentFolder
{
    public ContentFolder(string root)
    {
        Root = Path.GetFullPath(root);
        Art = new ArtLibrary(this);
        Sounds = new SoundLibrary(this);
        Effects = new EffectLibrary(this);
        Texts = ReadAll<string>("text");
    }

    public string Root { get; }

    public ContentFaults Faults { get; } = new();

    public ArtLibrary Art { get; }

    public SoundLibrary Sounds { get; }

    public EffectLibrary Effects { get; }

    public IReadOnlyDictionary<string, string> Texts { get; }

    /// <summary>The "content" folder beside the program or above it, which is where a build from the sources finds it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    public string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>
    /// Reads a JSON file into public fields and properties. Keys of pictures, effects and sounds become the things
    /// themselves. Whatever is wrong goes to <see cref="Faults"/>; a file that cannot be read at all gives nothing.
    /// </summary>
    public T? ReadJson<T>(string file)
        where T : class => new ContentReader(this, file).Read<T>();

    /// <summary>Reads every JSON file of a folder, each an object of named entries, into one table.</summary>
    public Dictionary<string, T> ReadAll<T>(string folder)
    {
        var table = new Dictionary<string, T>();
        foreach (var file in FilesIn(folder, "*.json"))
        {
            foreach (var (name, entry) in ReadJson<Dictionary<string, T>>(file) ?? [])
            {
                if (!table.TryAdd(name, entry))
                    Faults.Add(file, name, "is already defined in another file");
            }
        }
        return table;
    }

    /// <summary>The files in and beneath a folder, in order of name, as paths from the root with forward slashes.</summary>
    public IEnumerable<string> FilesIn(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
