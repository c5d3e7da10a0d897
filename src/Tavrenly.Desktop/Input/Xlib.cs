using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

internal enum XEventKind
{
    KeyPress = 2,
    KeyRelease = 3,
    ButtonPress = 4,
    ButtonRelease = 5,
    Motion = 6,
    Leave = 8,
}

/// <summary>The layout that X's key, button and motion events share.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XInputEvent
{
    public XEventKind Kind;
    public nuint Serial;
    public int IsSent;
    public nint Display;
    public nuint Window;
    public nuint Root;
    public nuint Subwindow;
    public nuint Time;
    public int X;
    public int Y;
    public int RootX;
    public int RootY;
    public uint Modifiers;
    public uint KeyOrButton;
    public int IsSameScreen;
}

internal static unsafe partial class Xlib
{
    /// <summary>The connection on which the current OpenGL context lives, or 0.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    /// <summary>Replaces the routine that decodes one kind of event as it arrives, and returns the one before.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    public static partial nint SetDecoder(nint display, XEventKind kind, delegate* unmanaged<nint, XInputEvent*, void*, int> decoder);

    /// <summary>Shows each waiting event to <paramref name="matches"/>, and takes out the first for which it gives true.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    public static partial int SearchQueue(nint display, void* match, delegate* unmanaged<nint, XInputEvent*, int*, int> matches, int* state);

    [LibraryImport("libX11.so.6", EntryPoint = "XLookupKeysym")]
    public static partial nuint SymbolOf(in XInputEvent key, int level);

    [LibraryImport("libX11.so.6", EntryPoint = "XLookupString")]
    public static partial int TextOf(in XInputEvent key, byte* text, int length, nint symbol, nint composeState);
}
