using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>
/// A message with an OK button, in a plain window of its own. A game started from a desktop launcher has no console that
/// anyone reads, so this is how it tells the player why it cannot go on. It needs nothing but the X server, for it may have
/// to say that the window of the game cannot be opened.
/// </summary>
internal static unsafe partial class NoticeBox
{
    private const int KeyPress = 2, ButtonRelease = 5, Expose = 12, Destroyed = 17, ClientMessage = 33;
    private const uint LeftButton = 1;
    private const nuint Return = 0xFF0D, Escape = 0xFF1B, KeypadEnter = 0xFF8D;

    /// <summary>Shows the message until the player dismisses it. Without a display, or on one it cannot draw on, it shows nothing.</summary>
    public static void Show(string message)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !NativeLibrary.TryLoad("libX11.so.6", out _))
            return;
        var display = Xlib.OpenDisplay(null);
        if (display == 0)
            return;
        try
        {
            var screen = Xlib.DefaultScreen(display);

            // Skia's pixels are the server's own only in a true-colour visual of 24 bits.
            if (Xlib.DefaultDepth(display, screen) == 24)
                ShowOn(display, screen, message);
        }
        finally
        {
            Xlib.CloseDisplay(display);
        }
    }

    private static void ShowOn(nint display, int screen, string message)
    {
        using var picture = Draw(message);
        var (width, height) = (picture.Width, picture.Height);
        var (x, y) = ((Xlib.DisplayWidth(display, screen) - width) / 2, (Xlib.DisplayHeight(display, screen) - height) / 2);
        var window = Xlib.CreateSimpleWindow(display, Xlib.RootWindow(display, screen), x, y, (uint)width, (uint)height, 0, 0, 0);
        Xlib.StoreName(display, window, "Tavrenly");

        // The box has one size, and a window manager places it in the middle of the screen as it was asked to.
        var hints = new XSizeHints
        {
            Flags = XSizeHintFlags.Position | XSizeHintFlags.MinimumSize | XSizeHintFlags.MaximumSize,
            X = x,
            Y = y,
            Width = width,
            Height = height,
            MinWidth = width,
            MinHeight = height,
            MaxWidth = width,
            MaxHeight = height,
        };
        Xlib.SetNormalHints(display, window, hints);
        var close = Xlib.InternAtom(display, "WM_DELETE_WINDOW", 0);
        Xlib.SetWindowProtocols(display, window, &close, 1);
        Xlib.SelectInput(display, window, (nint)(Xlib.KeyPressMask | Xlib.ButtonReleaseMask | Xlib.ExposureMask | Xlib.StructureNotifyMask));

        // The image only points at the picture's pixels, and is never asked to free them.
        var image = Xlib.CreateImage(
            display, Xlib.DefaultVisual(display, screen), 24, Xlib.ZPixmap, 0, (void*)picture.GetPixels(), (uint)width, (uint)height, 32, picture.RowBytes);
        Xlib.MapRaised(display, window);

        var next = stackalloc nint[24];
        for (var isDone = false; !isDone;)
        {
            Xlib.NextEvent(display, next);
            var input = (XInputEvent*)next;
            switch (*(int*)next)
            {
                case Expose:
                    Xlib.PutImage(display, window, Xlib.DefaultGraphicsContext(display, screen), image, 0, 0, 0, 0, (uint)width, (uint)height);
                    break;
                case KeyPress:
                    isDone = Xlib.SymbolOf(*input, 0) is Return or KeypadEnter or Escape;
                    break;
                case ButtonRelease:
                    isDone = input->KeyOrButton == LeftButton && OkArea(width, height).Contains(input->X, input->Y);
                    break;
                case Destroyed:
                    isDone = true;
                    break;
                case ClientMessage:
                    // The first word of the message's data, after the type, serial, origin, display, window, kind and format.
                    isDone = (nuint)next[7] == close;
                    break;
            }
        }
    }
}
