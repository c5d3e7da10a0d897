/*
 * Remembers the button under the pointer and what the pointer went down on, and turns changes into
 * calls on Button and IDragHandler. Route handles one frame: hover first, then a press, a release
 * or a held drag. Cancel ends a press or drag without a click.
 */
namespace Tavrenly.Engine;

/// <summary>Turns the pointer into hovers, clicks and drags on whatever lies on top. A drag is never also a click.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 14 / Camera.UnitsPerWorldUnit;

    /// <summary>Things also move under a pointer that rests, so the hover is looked at again this often.</summary>
    private const int FramesBetweenHoverChecks = 12;

    private Button? hovered;
    private Button? pressed;
    private IDragHandler? draggable;
    private bool isDragging;
    private Vector2 anchor;

    public bool IsOverControl => hovered is { Interactable: true };

    public static void Wheel(Vector2 point, float notches) => DragHandlerOver(HitArea.At(point)?.Node)?.OnWheel(notches);

    public void Route(InputDevice input, bool hasMoved)
    {
        // A drag is followed even while the pointer rests, so its handler also gets steps of zero
        // length.
        if (!hasMoved && !input.WentDown && !input.WentUp && !isDragging && Time.Frame % FramesBetweenHoverChecks != 0)
            return;

        var area = HitArea.At(input.Position);
        var button = isDragging ? null : area as Button;
        if (button != hovered)
        {
            hovered?.SetHovered(false);
            hovered = button;
            hovered?.SetHovered(true);
        }

        if (input.WentDown)
        {
            pressed = button is { Interactable: true } ? button : null;
            // The search starts at whatever was hit, so a press on a button in a scroll view can
            // still drag the view.
            draggable = DragHandlerOver(area?.Node);
            anchor = input.Position;
            pressed?.SetPressed(true);
        }
        else if (input.WentUp)
        {
            // Compared before Cancel clears the press; a release over another button clicks
            // nothing.
            var clicked = pressed == button ? pressed : null;
            Cancel();
            clicked?.Click();
        }
        else if (draggable is not null)
        {
            Drag(draggable, input.Position);
        }
    }

    public void Cancel()
    {
        pressed?.SetPressed(false);
        if (isDragging)
            draggable?.OnDragEnd();
        (pressed, draggable, isDragging) = (null, null, false);
    }

    /// <summary>
    /// Climbs to the nearest handler that accepts drags, passing over those that refuse.
    /// </summary>
    private static IDragHandler? DragHandlerOver(Node? node) =>
        node is null ? null : node.Get<IDragHandler>() is { AcceptsDrag: true } handler ? handler : DragHandlerOver(node.Parent);

    private void Drag(IDragHandler handler, Vector2 point)
    {
        if (!handler.AcceptsDrag || !handler.Node.ActiveInHierarchy)
        {
            Cancel();
            return;
        }
        // The anchor stays at the press until the threshold is passed, so the first OnDrag covers
        // the whole way from there.
        if (!isDragging && Vector2.Distance(anchor, point) < DragThreshold)
            return;

        isDragging = true;
        pressed?.SetPressed(false);
        // With the press forgotten, the release has nothing to click.
        pressed = null;
        handler.OnDrag(anchor, point);
        anchor = point;
    }
}
