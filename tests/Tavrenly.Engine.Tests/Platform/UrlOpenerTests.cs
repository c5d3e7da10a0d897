/*
 * Checks that http and https links, in either letter case, reach the device, and that other
 * schemes, paths, options and null are refused with a false result and no page opened.
 */
namespace Tavrenly.Engine.Tests;

public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_links_are_opened(string? link, bool opens)
    {
        using var game = new TestWorld();

        Assert.Equal((opens, opens), (UrlOpener.Open(link), game.Device.PagesOpened.Count == 1));
    }
}
