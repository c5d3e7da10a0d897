using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>The few calls of Windows that the library leaves out.</summary>
internal static unsafe partial class Win32
{
    public const int WindowProcedure = -4;

    private const int StandardOutput = -11, StandardError = -12;
    private const uint ParentProcess = uint.MaxValue;
    private const uint FileOnDisk = 1, Console = 2, Pipe = 3;
    private const uint WarningBox = 0x30;

    /// <summary>Puts another routine in the place of a window's, and returns the one before.</summary>
    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW", SetLastError = true)]
    public static partial nint SetWindowProcedure(
        nint window, int index, delegate* unmanaged[Stdcall]<nint, WindowMessage, nuint, nint, nint> procedure);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    public static partial nint CallWindowProcedure(nint procedure, nint window, WindowMessage message, nuint wParam, nint lParam);

    /// <summary>
    /// A program without a console that was started from its icon has nowhere to write to, so it tells the player in a box.
    /// One whose standard error goes to a console, a file or a pipe leaves it to whoever reads that, if it could be written.
    /// </summary>
    public static void Tell(string message, bool isWritten)
    {
        if (!isWritten || FileType(StandardHandle(StandardError)) is not (FileOnDisk or Console or Pipe))
            _ = MessageBox(0, message, "Tavrenly", WarningBox);
    }

    /// <summary>Whether standard error, or output, goes to a file or a pipe, which take bytes in whatever encoding they are given.</summary>
    public static bool IsRedirected(bool isError) => FileType(StandardHandle(isError ? StandardError : StandardOutput)) is FileOnDisk or Pipe;

    /// <summary>
    /// A program without a console of its own that was started from one shares it, so that the console's Ctrl+C ends the
    /// game as it does elsewhere, and whatever the game has to say is written there.
    /// </summary>
    public static void ShareParentConsole() => _ = AttachConsole(ParentProcess);

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(uint process);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);

    [LibraryImport("kernel32.dll", EntryPoint = "GetStdHandle")]
    private static partial nint StandardHandle(int which);

    [LibraryImport("kernel32.dll", EntryPoint = "GetFileType")]
    private static partial uint FileType(nint file);
}

internal enum WindowMessage : uint
{
    MouseMove = 0x0200,
    LeftButtonDown = 0x0201,
    LeftButtonUp = 0x0202,
    LeftButtonDoubleClick = 0x0203,
    MouseWheel = 0x020A,
    MouseLeave = 0x02A3,
}
