/*
 * Binds the Xlib calls that put up a small window without any toolkit, with the structure and
 * constants they take. OpenDisplay comes first, and its result, once known not to be 0, goes into
 * each of the other calls; DefaultScreen then gives the number that the screen queries want. A
 * window gets its title, hints, protocols and event mask before MapRaised, after which NextEvent
 * tells when it is exposed and PutImage can draw. CloseDisplay comes last, since it ends the
 * connection and the windows made on it.
 */
using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>What the size hints tell the window manager.</summary>
[Flags]
internal enum XSizeHintFlags : long
{
    /// <summary>
    /// These are bits of X's own, so their values are fixed. A window with a set place and a fixed
    /// size combines all three: 4 + 16 + 32 = 52.
    /// </summary>
    Position = 1 << 2,
    MinimumSize = 1 << 4,
    MaximumSize = 1 << 5,
}

/// <summary>X's XSizeHints, of which only the position and the sizes are used.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XSizeHints
{
    /// <summary>
    /// Only fields whose bit is set here count. The order and widths of the fields follow the C
    /// structure, which Xlib reads straight from memory, so none may be moved or dropped, used or
    /// not.
    /// </summary>
    public XSizeHintFlags Flags;
    public int X, Y, Width, Height;
    public int MinWidth, MinHeight, MaxWidth, MaxHeight;
    public int WidthStep, HeightStep;
    public int MinAspectX, MinAspectY, MaxAspectX, MaxAspectY;
    public int BaseWidth, BaseHeight, Gravity;
}

/// <summary>The calls that open a plain window of our own on a connection of our own, and draw a picture in it.</summary>
internal static unsafe partial class Xlib
{
    /// <summary>
    /// Joined with | for SelectInput, which replaces the window's earlier mask instead of adding to
    /// it.
    /// </summary>
    public const long KeyPressMask = 1 << 0, ButtonReleaseMask = 1 << 3, ExposureMask = 1 << 15, StructureNotifyMask = 1 << 17;
    public const int ZPixmap = 2;

    /// <summary>Opens the display that DISPLAY names, or gives 0.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    public static partial nint OpenDisplay(byte* name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    public static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    public static partial int DefaultScreen(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XRootWindow")]
    public static partial nuint RootWindow(nint display, int screen);

    [LibraryImport("libX11.so.6", EntryPoint = "XDisplayWidth")]
    public static partial int DisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6", EntryPoint = "XDisplayHeight")]
    public static partial int DisplayHeight(nint display, int screen);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultDepth")]
    public static partial int DefaultDepth(nint display, int screen);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultVisual")]
    public static partial nint DefaultVisual(nint display, int screen);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultGC")]
    public static partial nint DefaultGraphicsContext(nint display, int screen);

    /// <summary>
    /// The window takes its depth and visual from the parent and stays invisible until it is
    /// mapped. A width or height of 0 is an X error.
    /// </summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XCreateSimpleWindow")]
    public static partial nuint CreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport("libX11.so.6", EntryPoint = "XSelectInput")]
    public static partial int SelectInput(nint display, nuint window, nint mask);

    [LibraryImport("libX11.so.6", EntryPoint = "XStoreName", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int StoreName(nint display, nuint window, string name);

    /// <summary>
    /// With onlyIfExists at 0 the atom is created when the server has none by that name; otherwise
    /// the result is then 0.
    /// </summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetWMProtocols")]
    public static partial int SetWindowProtocols(nint display, nuint window, nuint* protocols, int count);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetWMNormalHints")]
    public static partial void SetNormalHints(nint display, nuint window, in XSizeHints hints);

    [LibraryImport("libX11.so.6", EntryPoint = "XMapRaised")]
    public static partial int MapRaised(nint display, nuint window);

    /// <summary>Waits for the next event, which is written into the 24 words at <paramref name="next"/>.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XNextEvent")]
    public static partial int NextEvent(nint display, nint* next);

    /// <summary>
    /// The image keeps the pointer and copies no pixels, so the data must stay pinned and alive for
    /// as long as the image is drawn from. With 0 for bytesPerLine, Xlib works it out from the
    /// width and the pad.
    /// </summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XCreateImage")]
    public static partial nint CreateImage(
        nint display, nint visual, uint depth, int format, int offset, void* data, uint width, uint height, int pad, int bytesPerLine);

    [LibraryImport("libX11.so.6", EntryPoint = "XPutImage")]
    public static partial int PutImage(
        nint display, nuint drawable, nint graphics, nint image, int fromX, int fromY, int toX, int toY, uint width, uint height);
}
