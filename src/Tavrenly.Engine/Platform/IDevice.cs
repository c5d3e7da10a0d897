namespace Tavrenly.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool HasNetwork { get; }

    string Model { get; }

    string ReadClipboard();

    /// <summary>Shows a web page. Go through <see cref="UrlOpener"/>, which checks the link.</summary>
    void Browse(Uri page);
}
