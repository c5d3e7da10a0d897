using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>
/// The library keeps only the latest state of the mouse, and so loses a click that is over between two polls, as a
/// touchpad's tap often is. On Windows we stand in front of the window's own procedure, note each mouse message as it
/// arrives, and pass them on in order, each with its own position. Keys come from the library's queue, as when polled.
/// </summary>
internal sealed unsafe class Win32Input : PolledInput
{
    /// <summary>What one notch of a wheel turns, in the units of <see cref="WindowMessage.MouseWheel"/>.</summary>
    private const float WheelNotch = 120;

    // The window procedure carries no context of ours, and there is only ever one window.
    private static readonly ConcurrentQueue<Message> Messages = [];
    private static nint libraryProcedure;

    private Win32Input()
    {
    }

    public override TimeSpan LongestBlink => TimeSpan.MaxValue;

    public static Win32Input? TryAttach()
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
            return null;
        libraryProcedure = Win32.SetWindowProcedure(window, Win32.WindowProcedure, &NoteAndPass);
        return libraryProcedure == 0 ? null : new Win32Input();
    }

    protected override void DeliverMouse()
    {
        while (Messages.TryDequeue(out var message))
        {
            // The position is in the window's pixels, counted from the top left corner of what it draws.
            var pixel = new Vector2((short)message.LParam, (short)(message.LParam >> 16)) + new Vector2(0.5f);
            switch (message.Kind)
            {
                case WindowMessage.MouseMove:
                    PointAt(pixel);
                    break;
                case WindowMessage.LeftButtonDown or WindowMessage.LeftButtonDoubleClick:
                    PointAt(pixel);
                    SetButton(true);
                    break;
                case WindowMessage.LeftButtonUp:
                    PointAt(pixel);
                    SetButton(false);
                    break;
                case WindowMessage.MouseWheel:
                    Input.Device.Wheel((short)(message.WParam >> 16) / WheelNotch);
                    break;
                case WindowMessage.MouseLeave:
                    LeaveWindow();
                    break;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint NoteAndPass(nint window, WindowMessage kind, nuint wParam, nint lParam)
    {
        if (Enum.IsDefined(kind))
            Messages.Enqueue(new Message(kind, wParam, lParam));
        return Win32.CallWindowProcedure(libraryProcedure, window, kind, wParam, lParam);
    }

    private readonly record struct Message(WindowMessage Kind, nuint WParam, nint LParam);
}
