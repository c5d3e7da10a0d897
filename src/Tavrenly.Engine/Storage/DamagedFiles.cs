namespace Tavrenly.Engine;

/// <summary>Damaged files are moved out of the way, never deleted, so that somebody may still rescue what is in them.</summary>
public static class DamagedFiles
{
    /// <summary>
    /// Moves a file to a name of its own beside it, next to any that were set aside before. Files that belong with it, named
    /// by what they add to its name, move with it.
    /// </summary>
    /// <returns>The name that the file now has.</returns>
    public static string SetAside(string path, params ReadOnlySpan<string> companions)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var ending in (string[])["", .. companions])
        {
            if (File.Exists(path + ending))
                File.Move(path + ending, target + ending);
        }
        return target;
    }
}
