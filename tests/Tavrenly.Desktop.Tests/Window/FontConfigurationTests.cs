/*
 * Checks that FontConfiguration gathers font folders from a fontconfig file and from the files it
 * includes. The test writes a small tree of such files under a temporary root, reads the top one,
 * and compares the folders in order.
 */
namespace Tavrenly.Desktop.Tests;

public class FontConfigurationTests
{
    [Fact]
    public void The_folders_named_in_the_configuration_and_its_includes_are_found_where_their_prefixes_say()
    {
        using var temp = new TempFolder();
        var root = temp.Root;
        var (etc, home) = (Path.Combine(root, "etc"), Path.Combine(root, "home"));
        // The commented folder, the bare relative path and the missing include must add nothing.
        // The last include names this very file, so reading must not go round in it.
        Write(Path.Combine(etc, "fonts.conf"), """
            <?xml version="1.0"?>
            <!DOCTYPE fontconfig SYSTEM "urn:fontconfig:fonts.dtd">
            <fontconfig>
              <dir>/opt/fonts</dir><dir prefix="xdg">fonts</dir>
              <!-- <dir>/commented</dir> -->
              <dir>~/.fonts</dir>
              <dir prefix="relative">shipped</dir>
              <dir>beside-the-working-directory</dir>
              <include ignore_missing="yes">conf.d</include>
              <include ignore_missing="yes">missing.conf</include>
              <include ignore_missing="yes" prefix="xdg">fontconfig/fonts.conf</include>
              <include>fonts.conf</include>
            </fontconfig>
            """);
        Write(Path.Combine(etc, "conf.d", "10-store.conf"), "<fontconfig><dir>/store/fonts</dir></fontconfig>");
        // The broken closing tag makes this malformed XML: its folder is dropped, but the user's
        // file, included later, must still be read.
        Write(Path.Combine(etc, "conf.d", "20-cut-short.conf"), "<fontconfig><dir>/damaged</di></fontconfig>");
        // A file in an included folder counts only if its name begins with a digit.
        Write(Path.Combine(etc, "conf.d", "unnumbered.conf"), "<fontconfig><dir>/unnumbered</dir></fontconfig>");
        Write(Path.Combine(home, ".config", "fontconfig", "fonts.conf"), "<fontconfig><dir>/user/fonts</dir></fontconfig>");
        // A dir with the xdg prefix is resolved against the second argument, an include with it
        // against the third.
        var configuration = new FontConfiguration(home, Path.Combine(home, ".local", "share"), Path.Combine(home, ".config"));

        configuration.Read(Path.Combine(etc, "fonts.conf"));

        Assert.Equal(
            ["/opt/fonts", $"{home}/.local/share/fonts", $"{home}/.fonts", $"{etc}/shipped", "/store/fonts", "/user/fonts"],
            configuration.Folders);
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
