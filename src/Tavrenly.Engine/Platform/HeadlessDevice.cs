namespace Tavrenly.Engine;

/// <summary>A device with no screen, whose clipboard and browser are plain properties.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool HasNetwork { get; set; } = true;

    public string Model => "Headless";

    public string Clipboard { get; set; } = "";

    public List<Uri> PagesOpened { get; } = [];

    public string ReadClipboard() => Clipboard;

    public void Browse(Uri page) => PagesOpened.Add(page);
}
