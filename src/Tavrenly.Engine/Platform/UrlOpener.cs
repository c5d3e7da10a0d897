namespace Tavrenly.Engine;

public static class UrlOpener
{
    /// <summary>Opens an http or https link in the player's browser. Anything else is refused.</summary>
    public static bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Error("Refused to open a link that is not http or https.");
            return false;
        }

        World.Current.Options.Device.Browse(page);
        return true;
    }
}
