using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>Hands what the player does in the window to the game.</summary>
internal abstract class WindowInput
{
    private static readonly Vector2 Nowhere = new(1000);

    private bool isButtonHeld;
    private bool isEscapeHeld;

    /// <summary>How long the window may go unpolled before something could be missed.</summary>
    public abstract TimeSpan LongestBlink { get; }

    /// <summary>Runs after every poll of the window.</summary>
    public abstract void Deliver();

    /// <summary>Passes on the next character that the library has composed, if there is one.</summary>
    protected static bool TypeNext()
    {
        if (Raylib.GetCharPressed() is not (> 0 and var character))
            return false;
        Input.Device.Type(char.ConvertFromUtf32(character));
        return true;
    }

    /// <summary>The bars beside the screen are not part of it, unless a drag strays there.</summary>
    protected void PointAt(Vector2 pixel)
    {
        var point = Screen.PixelToWorld(pixel);
        var isOnScreen = MathF.Abs(point.X) <= Camera.HalfWidth && MathF.Abs(point.Y) <= Camera.HalfHeight;
        Input.Device.Move(isOnScreen || isButtonHeld ? point : Nowhere);
    }

    protected void LeaveWindow()
    {
        if (!isButtonHeld)
            Input.Device.Move(Nowhere);
    }

    protected void SetButton(bool isHeld)
    {
        isButtonHeld = isHeld;
        if (isHeld)
            Input.Device.Press();
        else
            Input.Device.Release();
    }

    /// <summary>Back comes on the release, and only of a press that was made in this window.</summary>
    protected void SetEscape(bool isHeld)
    {
        if (isEscapeHeld && !isHeld)
            Input.Device.Strike(Key.Back);
        isEscapeHeld = isHeld;
    }
}
