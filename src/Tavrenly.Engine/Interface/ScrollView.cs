namespace Tavrenly.Engine;

/// <summary>A window on larger content, moved by dragging (with inertia), by the wheel, or by its scroll bar.</summary>
public class ScrollView : HitArea, IDragHandler, ILayout
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 130;

    private const float Friction = 4.5f;
    private const float GlideRate = 14;
    private const float SlowestSpeed = 6;
    private const float ShortestThumb = 44;

    private readonly int axis;
    private float distance;
    private (float Length, float Range, float Distance) placed;
    private float velocity;
    private float? glideTarget;
    private bool isDragged;
    private bool isThumbDragged;

    public ScrollView(ISceneObject content, Axis axis = Axis.Vertical)
    {
        this.axis = (int)axis;
        Content = content.Node;
        Node.Attach(new Clip());
        Node.Add(content);
    }

    public Node Content { get; }

    /// <summary>The scroll bar's thumb, which runs along the right or lower edge and hides when everything fits.</summary>
    public Node? Thumb { get; init => field = value is null ? null : Node.Add(value); }

    /// <summary>While false the view leaves its content alone, so that other code can move and scale it.</summary>
    public bool CanScroll
    {
        get;
        set
        {
            (field, velocity, glideTarget) = (value, 0, null);
            Node.InvalidateLayout();
        }
    } = true;

    /// <summary>How far the view is from the content's top or left end. Setting it stops any motion.</summary>
    public float Distance
    {
        get => distance;
        set
        {
            (distance, velocity, glideTarget) = (value, 0, null);
            Node.InvalidateLayout();
        }
    }

    public float Range => MathF.Max(Content.Size[axis] - Node.Size[axis], 0);

    public bool IsMoving => isDragged || velocity != 0 || glideTarget is not null;

    bool IDragHandler.AcceptsDrag => CanScroll;

    /// <summary>Which way the content moves as the distance grows: left, or up.</summary>
    private float Direction => axis == (int)Axis.Horizontal ? -1 : 1;

    private float ThumbTravel => Node.Size[axis] - (Thumb?.Size[axis] ?? 0);

    public void ScrollToStart() => Distance = 0;

    /// <summary>Brings a point of the content's own space as near the view's centre as it can come.</summary>
    public void CentreOn(Vector2 point, bool glide = false)
    {
        World.Current.UpdateLayout();
        var target = DistanceCentring(point);
        if (glide)
            GlideTo(target);
        else
            Distance = target;
        Place();
    }

    void IDragHandler.OnDrag(Vector2 from, Vector2 to)
    {
        var (start, end) = (Node.ToLocal(from), Node.ToLocal(to));
        if (!isDragged)
            isThumbDragged = Thumb is { ActiveSelf: true } thumb && IsNear(thumb, start);

        var step = (end - start)[axis] * Direction * (isThumbDragged ? -Range / MathF.Max(ThumbTravel, 1) : 1);
        (isDragged, glideTarget) = (true, null);
        velocity = isThumbDragged ? 0 : float.Lerp(velocity, step / MathF.Max(Time.UnscaledDelta, 0.001f), 0.4f);
        distance += step;
        Place();
    }

    void IDragHandler.OnDragEnd()
    {
        isDragged = false;
        OnReleased();
    }

    void IDragHandler.OnWheel(float notches) => OnWheel(notches);

    void ILayout.AfterChildren() => Place();

    /// <summary>The drag is over, and inertia takes the view on unless it is sent elsewhere.</summary>
    protected virtual void OnReleased() { }

    protected virtual void OnWheel(float notches) => GlideTo((glideTarget ?? distance) - notches * WheelStep);

    protected void GlideTo(float target) => (glideTarget, velocity) = (Math.Clamp(target, 0, Range), 0);

    protected float DistanceCentring(Vector2 point) => (Content.Size[axis] - Node.Size[axis]) / 2 - point[axis] * Direction;

    protected override void Update()
    {
        if (isDragged || !IsMoving)
            return;

        var seconds = Time.UnscaledDelta;
        if (glideTarget is { } target)
        {
            distance = float.Lerp(target, distance, MathF.Exp(-GlideRate * seconds));
            if (MathF.Abs(target - distance) < 0.5f || target > Range)
                (distance, glideTarget) = (target, null);
        }
        else
        {
            distance += velocity * seconds;
            var isStopped = MathF.Abs(velocity) < SlowestSpeed || distance <= 0 || distance >= Range || Input.WentDown;
            velocity = isStopped ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
        Place();
    }

    private static bool IsNear(Node thumb, Vector2 point)
    {
        const float reach = 12;
        var gap = Vector2.Abs(point - thumb.LocalPosition) - thumb.Size / 2;
        return gap.X < reach && gap.Y < reach;
    }

    private void Place()
    {
        if (!CanScroll)
            return;

        // A view that grows or shrinks with the window stays as far along as it was.
        if (placed.Length != Node.Size[axis] && placed.Distance == distance && placed.Range > 0)
            distance *= Range / placed.Range;
        distance = Math.Clamp(distance, 0, Range);
        placed = (Node.Size[axis], Range, distance);

        var position = Vector2.Zero;
        position[axis] = (distance - (Content.Size[axis] - Node.Size[axis]) / 2) * Direction;
        Content.LocalPosition = position;
        if (Thumb is { } thumb)
            PlaceThumb(thumb);
    }

    private void PlaceThumb(Node thumb)
    {
        thumb.Alpha = Range > 0 ? 1 : 0;
        if (Range == 0)
            return;
        var (size, position) = (thumb.Size, Vector2.Zero);
        size[axis] = MathF.Max(Node.Size[axis] * Node.Size[axis] / Content.Size[axis], ShortestThumb);
        thumb.Size = size;
        position[axis] = (0.5f - distance / Range) * ThumbTravel * Direction;
        position[1 - axis] = (Node.Size[1 - axis] - size[1 - axis]) / 2 * Direction;
        thumb.LocalPosition = position;
    }
}
