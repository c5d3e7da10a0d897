namespace Tavrenly.Engine;

/// <summary>
/// Queues the player's actions and hands them to the game frame by frame. A press and its release never share a frame,
/// so the quickest click is seen by code that polls.
/// </summary>
public sealed class InputDevice
{
    private readonly Queue<InputEvent> events = new();
    private readonly PointerRouter router = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>True when everything queued has reached the game.</summary>
    public bool IsIdle => events.Count == 0;

    /// <summary>Whether the pointer rests on something that can be pressed.</summary>
    public bool IsOverControl => router.IsOverControl;

    internal Vector2 Position { get; private set; } = new(float.MaxValue / 2);
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal List<Key> Keys { get; } = [];
    internal string Typed { get; private set; } = "";
    internal int KeyBlockers { get; set; }
    internal bool AreKeysBlocked => KeyBlockers > 0;

    public void Move(Vector2 world) => events.Enqueue(new InputEvent(Kind.Move, world));

    public void Press() => events.Enqueue(new InputEvent(Kind.Press));

    public void Release() => events.Enqueue(new InputEvent(Kind.Release));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Wheel(float notches) => events.Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    public void Strike(Key key) => events.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new InputEvent(Kind.Text, Text: text));

    /// <summary>Lets go of whatever is pressed or dragged, without a click.</summary>
    internal void Cancel()
    {
        IsHeld = false;
        router.Cancel();
    }

    internal void BeginFrame()
    {
        (WentDown, WentUp, Typed) = (false, false, "");
        Keys.Clear();

        var (from, isFrameFull) = (Position, false);
        while (!isFrameFull && events.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame of its own while the pointer is still held.
            if (next.Kind == Kind.Release && Position != from)
                break;
            isFrameFull = Apply(events.Dequeue());
        }
        router.Route(this, hasMoved: Position != from);
    }

    /// <summary>True for an event that must be the last of its frame.</summary>
    private bool Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Value;
                return false;
            case Kind.Wheel:
                PointerRouter.Wheel(Position, next.Value.Y);
                return false;
            case Kind.Text:
                Typed += next.Text;
                return true;
            case Kind.Key:
                Keys.Add(next.Key);
                return true;
            default:
                var isHeld = next.Kind == Kind.Press;
                (WentDown, WentUp, IsHeld) = (isHeld && !IsHeld, !isHeld && IsHeld, isHeld);
                return true;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
