using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>
/// When the library cannot open a window it logs a warning and then crashes, so the only place to tell the player why is
/// inside its log callback. No exception can leave from there: <c>giveUp</c> has to end the process.
/// </summary>
internal static unsafe class OpeningWatch
{
    private const string NoOpenGl = "Tavrenly needs OpenGL 3.3, which this display does not offer. Install or update the graphics driver (on Debian: libgl1 and libgl1-mesa-dri).";

    private const string NoDisplay = "Tavrenly found no display to open its window on. Start it from a desktop session (on Linux, DISPLAY must name a running X server).";

    private static readonly string[] OpenGlWords = ["GLX: ", "WGL: ", "NSGL: ", "Requested OpenGL"];

    private static Action<string>? onFailure;

    public static void Run(Action open, Action<string> giveUp)
    {
        onFailure = giveUp;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        open();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        onFailure = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var reason = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" or "GLFW: Failed to determine Monitor to center Window" => NoDisplay,
            "GLFW: Failed to initialize Window" or "PLATFORM: Failed to initialize graphics device" => NoOpenGl,
            var text when Array.Exists(OpenGlWords, text.Contains) => NoOpenGl,
            _ => null,
        };
        if (reason is not null)
            onFailure?.Invoke(reason);
    }
}
