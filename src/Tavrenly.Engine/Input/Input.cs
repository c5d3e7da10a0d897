namespace Tavrenly.Engine;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    /// <summary>Where the host puts what the player does.</summary>
    public static InputDevice Device => World.State<InputDevice>();

    /// <summary>In world units.</summary>
    public static Vector2 Pointer => Device.Position;

    public static bool IsHeld => Device.IsHeld;

    public static bool WentDown => Device.WentDown;

    public static bool WentUp => Device.WentUp;

    /// <summary>Whether a popup, a control or another <see cref="HitArea"/> lies under the pointer.</summary>
    public static bool IsOverInterface => HitArea.At(Pointer) is not null;

    /// <summary>The Back key came up, and no curtain or advertisement keeps it from the game.</summary>
    public static bool BackReleased => WasStruck(Key.Back) && !Device.AreKeysBlocked;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Device.AreKeysBlocked ? "" : Device.Typed;

    /// <summary>Whether a key was struck in this frame, blocked or not. It is for whatever does the blocking.</summary>
    public static bool WasStruck(Key key) => Device.Keys.Contains(key);
}
