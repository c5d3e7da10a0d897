using System.Security;
using System.Xml;

namespace Tavrenly.Desktop;

/// <summary>
/// Where a Linux system keeps its font files: the folders that the desktop's conventions name, and those that the font
/// configuration adds, such as a sandbox's view of the host's fonts or a distribution's own store.
/// </summary>
internal static class FontFolders
{
    private const string Configuration = "/etc/fonts/fonts.conf";
    private const int DeepestFolder = 16;
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc", ".otc"];

    public static List<string> OfThisSystem()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Xdg("XDG_DATA_HOME", Path.Combine(home, ".local", "share"));
        var dataDirs = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } named ? named : "/usr/local/share:/usr/share";
        var configuration = new FontConfiguration(home, dataHome, Xdg("XDG_CONFIG_HOME", Path.Combine(home, ".config")));
        configuration.Read(Configuration);
        List<string> folders = [
            Path.Combine(dataHome, "fonts"), Path.Combine(home, ".fonts"), .. dataDirs.Split(':').Select(folder => Path.Combine(folder, "fonts")),
            "/usr/share/fonts", "/usr/local/share/fonts", .. configuration.Folders];
        return [.. folders.Where(Path.IsPathRooted).Distinct()];
    }

    /// <summary>The font files in the folders and beneath them, in order, each once however many links lead to it.</summary>
    public static List<string> FilesIn(IEnumerable<string> folders)
    {
        var (files, seenFolders, seenFiles) = (new List<string>(), new HashSet<string>(), new HashSet<string>());
        foreach (var folder in folders)
            Walk(folder, 0);
        return files;

        // A link may lead back up the tree, so a folder is entered once, by where it really is.
        void Walk(string folder, int depth)
        {
            if (depth > DeepestFolder || !Directory.Exists(folder) || !seenFolders.Add(Resolved(folder)))
                return;
            try
            {
                foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
                {
                    if (Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase) && seenFiles.Add(Resolved(file)))
                        files.Add(file);
                }
                foreach (var inner in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
                    Walk(inner, depth + 1);
            }
            catch (Exception exception) when (IsUnreadable(exception))
            {
                // A folder that cannot be listed holds nothing that could be drawn.
            }
        }
    }

    internal static bool IsUnreadable(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or SecurityException or XmlException;

    private static string Resolved(string path)
    {
        try
        {
            return (File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path)).TrimEnd('/');
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return path;
        }
    }

    private static string Xdg(string variable, string otherwise) =>
        Environment.GetEnvironmentVariable(variable) is { } folder && Path.IsPathRooted(folder) ? folder : otherwise;
}
