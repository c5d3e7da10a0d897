using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tavrenly.Desktop;

/// <summary>
/// The library keeps only the latest state of the mouse, and so loses a click that is over between two polls. On X11 we
/// note every event as it is decoded from the window's connection, and pass them on in order, each with its own position.
/// </summary>
internal sealed unsafe class X11Input : WindowInput
{
    private const uint LeftButton = 1;
    private const uint WheelUp = 4;
    private const uint WheelDown = 5;
    private const uint ControlHeld = 1 << 2;
    private const nuint FirstFunctionSymbol = 0xFD00;

    /// <summary>In one poll. The rest of a burst, such as a password manager types, we spell out ourselves.</summary>
    private const int CharactersKeptByLibrary = 16;

    // Xlib's callbacks carry no context, and there is only ever one window.
    private static readonly ConcurrentQueue<XInputEvent> Events = [];
    private static delegate* unmanaged<nint, XInputEvent*, void*, int> decode;

    private readonly nint display;
    private int charactersTaken;

    private X11Input(nint display) => this.display = display;

    private enum Symbol : uint
    {
        V = 'v',
        Backspace = 0xFF08,
        Return = 0xFF0D,
        Escape = 0xFF1B,
        Home = 0xFF50,
        Left = 0xFF51,
        Right = 0xFF53,
        End = 0xFF57,
        KeypadEnter = 0xFF8D,
        Delete = 0xFFFF,
    }

    public override TimeSpan LongestBlink => TimeSpan.MaxValue;

    public static X11Input? TryAttach()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out _) || Xlib.CurrentDisplay() is not (not 0 and var display))
            return null;

        // Xlib decodes all its core events with one routine.
        foreach (var kind in Enum.GetValues<XEventKind>())
            decode = (delegate* unmanaged<nint, XInputEvent*, void*, int>)Xlib.SetDecoder(display, kind, &DecodeAndNote);
        return new X11Input(display);
    }

    public override void Deliver()
    {
        // Events that came in as the poll ended wait for the next one, in which the library composes their characters.
        var untaken = 0;
        Xlib.SearchQueue(display, null, &Count, &untaken);
        charactersTaken = 0;
        for (var left = Events.Count - untaken; left > 0 && Events.TryDequeue(out var next); left--)
        {
            if (next.Kind is XEventKind.KeyPress or XEventKind.KeyRelease)
                DeliverKey(next);
            else if (next.Kind == XEventKind.Leave)
                LeaveWindow();
            else
                DeliverMouse(next);
        }

        // Characters that an input method composed come without a key press of their own.
        while (TypeNext()) { }
    }

    [UnmanagedCallersOnly]
    private static int DecodeAndNote(nint display, XInputEvent* decoded, void* wire)
    {
        var isWanted = decode(display, decoded, wire);
        if (isWanted != 0)
            Events.Enqueue(*decoded);
        return isWanted;
    }

    [UnmanagedCallersOnly]
    private static int Count(nint display, XInputEvent* queued, int* count)
    {
        *count += queued->Kind is >= XEventKind.KeyPress and <= XEventKind.Motion or XEventKind.Leave ? 1 : 0;
        return 0;
    }

    private void DeliverMouse(in XInputEvent mouse)
    {
        // A release that the window manager held up is stamped with where the pointer has gone since.
        if (mouse.Kind != XEventKind.ButtonRelease)
            PointAt(new Vector2(mouse.X, mouse.Y) + new Vector2(0.5f));
        if (mouse is { Kind: not XEventKind.Motion, KeyOrButton: LeftButton })
            SetButton(mouse.Kind == XEventKind.ButtonPress);
        else if (mouse is { Kind: XEventKind.ButtonPress, KeyOrButton: WheelUp or WheelDown })
            Input.Device.Wheel(mouse.KeyOrButton == WheelUp ? 1 : -1);
    }

    /// <summary>A held key repeats as further presses.</summary>
    private void DeliverKey(in XInputEvent key)
    {
        var (symbol, isPress) = ((Symbol)Xlib.SymbolOf(key, 0), key.Kind == XEventKind.KeyPress);
        if (symbol == Symbol.Escape)
            SetEscape(isPress);
        if (!isPress)
            return;

        Key? editingKey = symbol switch
        {
            Symbol.Return or Symbol.KeypadEnter => Key.Enter,
            Symbol.Backspace => Key.Backspace,
            Symbol.Delete => Key.Delete,
            Symbol.Left => Key.Left,
            Symbol.Right => Key.Right,
            Symbol.Home => Key.Home,
            Symbol.End => Key.End,
            Symbol.V when (key.Modifiers & ControlHeld) != 0 => Key.Paste,
            _ => null,
        };
        if (editingKey is { } struck)
            Input.Device.Strike(struck);
        else if ((nuint)symbol < FirstFunctionSymbol && (key.Modifiers & ControlHeld) == 0)
            DeliverCharacter(key);
    }

    private void DeliverCharacter(in XInputEvent key)
    {
        byte first;
        if (charactersTaken < CharactersKeptByLibrary)
            charactersTaken += TypeNext() ? 1 : 0;
        else if (Xlib.TextOf(key, &first, 1, 0, 0) == 1 && char.IsAscii((char)first))
            Input.Device.Type($"{(char)first}");
    }
}
