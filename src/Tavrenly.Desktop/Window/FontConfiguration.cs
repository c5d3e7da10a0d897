using System.Xml;

namespace Tavrenly.Desktop;

/// <summary>
/// The font folders that the system's font configuration names in its <c>dir</c> entries, through its includes. Nothing
/// else of it is read, and a file that cannot be read or parsed adds nothing.
/// </summary>
internal sealed class FontConfiguration(string home, string dataHome, string configHome)
{
    private const int DeepestInclude = 8;

    private static readonly XmlReaderSettings Plain = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };

    private readonly HashSet<string> read = [];

    public List<string> Folders { get; } = [];

    /// <summary>Reads a configuration file, or each numbered <c>.conf</c> file of a folder, in order.</summary>
    public void Read(string path, int depth = 0)
    {
        if (depth > DeepestInclude || !read.Add(path))
            return;
        var includes = new List<string>();
        try
        {
            if (Directory.Exists(path))
                includes.AddRange(Directory.GetFiles(path, "*.conf").Where(file => char.IsAsciiDigit(Path.GetFileName(file)[0])).Order(StringComparer.Ordinal));
            else if (File.Exists(path))
                ReadFile(path, includes);
        }
        catch (Exception exception) when (FontFolders.IsUnreadable(exception))
        {
            // The file is passed over from its fault on, and the rest of the configuration is read as ever.
        }
        foreach (var include in includes)
            Read(include, depth + 1);
    }

    private void ReadFile(string path, List<string> includes)
    {
        var here = Path.GetDirectoryName(path)!;
        using var reader = XmlReader.Create(path, Plain);
        while (!reader.EOF)
        {
            if (reader.NodeType != XmlNodeType.Element || reader.Name is not ("dir" or "include"))
            {
                reader.Read();
                continue;
            }
            var isInclude = reader.Name == "include";
            var prefix = reader.GetAttribute("prefix");
            var named = Place(reader.ReadElementContentAsString().Trim(), prefix, isInclude ? configHome : dataHome, here, isInclude);
            if (named is not null)
                (isInclude ? includes : Folders).Add(named);
        }
    }

    // A relative folder is where the prefix says. One relative to the working directory means nothing to a game that may
    // be started from anywhere, and is left out.
    private string? Place(string named, string? prefix, string xdgHome, string here, bool isInclude)
    {
        if (named.Length == 0)
            return null;
        if (named == "~" || named.StartsWith("~/", StringComparison.Ordinal))
            return home + named[1..];
        if (Path.IsPathRooted(named))
            return named;
        return prefix switch
        {
            "xdg" => Path.Combine(xdgHome, named),
            "relative" => Path.Combine(here, named),
            null when isInclude => Path.Combine(here, named),
            _ => null,
        };
    }
}
