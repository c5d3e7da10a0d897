/*
 * Clicks and drags go through Follow, which turns a point into a Value; the setter clamps it,
 * redraws through Show and reports a change.
 */
namespace Tavrenly.Engine;

/// <summary>A value from 0 to 1 shown by a filled image and an optional handle, and set by clicking or dragging along it.</summary>
public sealed class Slider(Image fill, ISceneObject? handle = null) : Button, IDragHandler, ILayout
{
    private const float WheelStep = 0.1f;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            Show();
            // Compared after clamping, so dragging on past an end raises nothing.
            if (field != before)
                Guard.Run(ValueChanged, field);
        }
    }

    bool IDragHandler.AcceptsDrag => Interactable;

    void IDragHandler.OnDrag(Vector2 from, Vector2 to) => Follow(to);

    void IDragHandler.OnDragEnd() { }

    void IDragHandler.OnWheel(float notches) => Value += notches * WheelStep;

    /// <summary>
    /// The handle's place depends on the fill's width, so it is set again after layout.
    /// </summary>
    void ILayout.AfterChildren() => Show();

    protected override void Awake() => ReactsToPointer = false;

    protected override void OnClick()
    {
        // The value moves first, so Clicked listeners read the new one.
        Follow(Input.Pointer);
        base.OnClick();
    }

    /// <summary>
    /// Local x runs from the centre: 50 on a fill 200 wide gives 0.75.
    /// </summary>
    private void Follow(Vector2 point) => Value = fill.Node.ToLocal(point).X / fill.Node.Size.X + 0.5f;

    private void Show()
    {
        fill.FillAmount = Value;
        handle?.At((Value - 0.5f) * fill.Node.Size.X, 0);
    }
}
