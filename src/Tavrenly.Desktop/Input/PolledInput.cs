/*
 * Turns what the library knows at each poll into events for the game's input: the mouse first,
 * then TypeNext until it returns false, then the keys. Win32Input puts its own mouse part in place
 * of this one. Whether a paste modifier is held is carried over from one poll to the next.
 */
using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>Input as the library gives it: a queue of key presses, but only the latest state of the mouse, so it must be polled often.</summary>
internal class PolledInput : WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> EditingKeys = new()
    {
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
    };

    private static readonly KeyboardKey[] PasteModifiers =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private Vector2 pointer;
    private bool isModifierHeld;

    public override TimeSpan LongestBlink => TimeSpan.FromMilliseconds(1);

    public override void Deliver()
    {
        DeliverMouse();
        while (TypeNext()) { }
        DeliverKeys();
    }

    protected virtual void DeliverMouse()
    {
        // The mouse comes in window units, which a dense display scales: 100 in a window 800 wide
        // and drawn 1600 wide is pixel 200. Max keeps a width of zero from being divided by.
        var pixel = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        if (pixel != pointer)
            PointAt(pointer = pixel);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left))
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.Device.Wheel(notches);
    }

    private void DeliverKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // A modifier counts from its place in the queue on, so Ctrl and V pressed between two
            // polls still paste.
            isModifierHeld |= Array.IndexOf(PasteModifiers, pressed) >= 0;
            if (pressed == KeyboardKey.Escape)
            {
                // The release goes first so that two presses in one queue stay apart.
                SetEscape(false);
                SetEscape(true);
            }
            else if (pressed == KeyboardKey.V && isModifierHeld)
            {
                Input.Device.Strike(Key.Paste);
            }
            else if (EditingKeys.TryGetValue(pressed, out var key))
            {
                Input.Device.Strike(key);
            }
        }

        // The queue holds first presses, so repeats are asked for here, with both Enter keys left
        // out.
        foreach (var (held, key) in EditingKeys)
        {
            if (key != Key.Enter && Raylib.IsKeyPressedRepeat(held))
                Input.Device.Strike(key);
        }

        if (Raylib.IsKeyUp(KeyboardKey.Escape))
            SetEscape(false);
        // Taken afresh from the keys held now, for a V that arrives at the next poll.
        isModifierHeld = false;
        foreach (var modifier in PasteModifiers)
            isModifierHeld |= Raylib.IsKeyDown(modifier);
    }
}
