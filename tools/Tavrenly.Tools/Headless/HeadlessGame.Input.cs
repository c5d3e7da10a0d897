namespace Tavrenly.Tools;

// Everything here goes through the same queue as the window's mouse and keys.
public sealed partial class HeadlessGame
{
    private const int MostWheelTurns = 200;

    /// <summary>Clicks at a world point.</summary>
    public void TapAt(Vector2 point)
    {
        Input.Device.Move(point);
        Input.Device.Press();
        Input.Device.Release();
        Flush();
    }

    /// <summary>Clicks on something, after wheeling it into view if it is in a list.</summary>
    /// <exception cref="InvalidOperationException">A player could not hit it: it is hidden, covered or off the screen.</exception>
    public void Tap(ISceneObject target)
    {
        ScrollTo(target);
        if (!CanReach(target))
            throw new InvalidOperationException(
                $"{target.Node} cannot be tapped; the pointer would hit {HitArea.At(target.Node.Position)?.Node}.");
        TapAt(target.Node.Position);
    }

    /// <summary>Clicks the button of this name, waiting a moment for it to come within reach.</summary>
    public void Tap(string buttonName) => Tap(WaitForButton(buttonName));

    /// <summary>Clicks on something, and at once again on the same spot, whatever has come to lie there.</summary>
    public void DoubleTap(ISceneObject target)
    {
        Tap(target);
        TapAt(Input.Pointer);
    }

    public void DoubleTap(string buttonName) => DoubleTap(WaitForButton(buttonName));

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.Device.Move(from);
        Input.Device.Press();
        Flush();
        for (var i = 1; i <= frames; i++)
        {
            Input.Device.Move(Vector2.Lerp(from, to, (float)i / frames));
            Flush();
        }
        Input.Device.Release();
        Flush();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.Device.Move(point);
        Input.Device.Wheel(notches);
        Flush();
    }

    public void Type(string text)
    {
        Input.Device.Type(text);
        Flush();
    }

    public void Strike(Key key)
    {
        Input.Device.Strike(key);
        Flush();
    }

    public void Back() => Strike(Key.Back);

    /// <summary>Turns the wheel over the list that holds something until that has come into view.</summary>
    public void ScrollTo(ISceneObject target)
    {
        if (target.Node.Parent?.GetInParents<ScrollView>() is not { CanScroll: true } view)
            return;
        for (var turn = 0; turn < MostWheelTurns && !CanReach(target); turn++)
        {
            var offset = view.Node.ToLocal(target.Node.Position);
            var before = view.Distance;
            Wheel(view.Node.Position, (MathF.Abs(offset.X) > view.Node.Size.X / 2 ? -offset.X : offset.Y) / ScrollView.WheelStep);
            WaitUntil(() => !view.IsMoving);
            if (view.Distance == before)
                return;
        }
    }

    private Button WaitForButton(string name)
    {
        const double patience = 3;
        WaitUntil(() => FindButton(name) is not null, patience, $"a button named \"{name}\"");
        return FindButton(name)!;
    }

    private void Flush()
    {
        while (!Input.Device.IsIdle)
            Step();
    }
}
