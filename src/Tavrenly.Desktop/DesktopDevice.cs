using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrenly.Desktop;

internal sealed class DesktopDevice(bool hasNetwork) : IDevice
{
    public bool HasNetwork => hasNetwork;

    public string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    public string ReadClipboard() => Raylib.GetClipboardText_() ?? "";

    public void Browse(Uri page)
    {
        // The link is one argument of a program of our choosing: no shell ever reads it.
        var link = page.AbsoluteUri;
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        opener.RedirectStandardOutput = opener.RedirectStandardError = true;
        try
        {
            // Whatever the browser has to say is read and dropped, which keeps it off the console.
            var browser = Process.Start(opener);
            browser?.BeginOutputReadLine();
            browser?.BeginErrorReadLine();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could be opened: {exception.Message}");
        }
    }
}
