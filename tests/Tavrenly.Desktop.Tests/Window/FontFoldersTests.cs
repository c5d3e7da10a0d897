/*
 * Checks that FontFolders walks its folders to the bottom, picks font files by extension and lists
 * each once. The tree has a linked file, a link back up, a second way in and a folder that is not
 * there.
 */
namespace Tavrenly.Desktop.Tests;

public class FontFoldersTests
{
    [Fact]
    public void Each_font_file_beneath_the_folders_is_found_once_however_links_lead_to_it_and_round()
    {
        using var temp = new TempFolder();
        var root = temp.Root;
        var (fonts, inner) = (Path.Combine(root, "fonts"), Path.Combine(root, "fonts", "inner"));
        Directory.CreateDirectory(inner);
        foreach (var name in new[] { "fonts/a.ttf", "fonts/inner/b.OTF", "fonts/inner/c.ttc", "fonts/notes.txt", "fonts/inner/d.pcf.gz" })
            File.WriteAllBytes(Path.Combine(root, name), []);
        File.CreateSymbolicLink(Path.Combine(inner, "also-a.ttf"), Path.Combine(fonts, "a.ttf"));
        // Leads from inner to the folder that holds it, so a walk that kept no note of where it
        // had been would circle here.
        Directory.CreateSymbolicLink(Path.Combine(inner, "back-up"), fonts);
        Directory.CreateSymbolicLink(Path.Combine(root, "elsewhere"), inner);

        var files = FontFolders.FilesIn([fonts, Path.Combine(root, "elsewhere"), Path.Combine(root, "missing")]);

        Assert.Equal(["fonts/a.ttf", "fonts/inner/b.OTF", "fonts/inner/c.ttc"], files.Select(file => Path.GetRelativePath(root, file)));
    }
}
