using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on. Every system's OpenGL library exports them.</summary>
internal static unsafe class Gl
{
    private const uint ColorBuffer = 0x4000;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly delegate* unmanaged<uint, void> GlClear = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(Library, "glClear");
    private static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)NativeLibrary.GetExport(Library, "glFlush");
    private static readonly delegate* unmanaged<void> GlFinish = (delegate* unmanaged<void>)NativeLibrary.GetExport(Library, "glFinish");

    public static void ClearColor() => GlClear(ColorBuffer);

    /// <summary>Sets the device to work on what it has been given so far.</summary>
    public static void Flush() => GlFlush();

    /// <summary>Waits until the device has done all that it was given.</summary>
    public static void Finish() => GlFinish();
}
