namespace Tavrenly.Engine;

/// <summary>Makes its node's rectangle clickable. The node swells under the pointer, sinks when pressed, and greys when disabled.</summary>
public class Button : HitArea
{
    private const float HoverSwell = 0.03f;
    private const float PressSink = 0.05f;

    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    /// <summary>Raised when <see cref="Interactable"/> changes, for a look that does more than grey.</summary>
    public event Action<bool>? InteractableChanged;

    /// <summary>A disabled button still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (HasNode)
                ShowInteractable();
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>False for a button that must keep still, such as one that covers the screen.</summary>
    public bool ReactsToPointer { get; set; } = true;

    /// <summary>One action that runs after the listeners of <see cref="Clicked"/>, for a button whose job is replaced.</summary>
    public Action? Action { get; set; }

    internal override void Bind(Node owner)
    {
        base.Bind(owner);
        if (!Interactable)
            ShowInteractable();
    }

    internal void SetHovered(bool value)
    {
        isHovered = value;
        Restyle();
    }

    internal void SetPressed(bool value)
    {
        isPressed = value;
        Restyle();
    }

    internal void Click()
    {
        if (IsLive && Interactable)
            OnClick();
    }

    protected virtual void OnClick()
    {
        Guard.Run(Clicked);
        Guard.Run(Action);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isHovered = isPressed = false;
        Restyle();
    }

    private void ShowInteractable()
    {
        if (GreysWhenDisabled)
            Node.IsGrey = !Interactable;
        Restyle();
    }

    private void Restyle()
    {
        var reacts = Interactable && ReactsToPointer && isHovered;
        var change = isPressed ? -PressSink : HoverSwell;
        Node.Emphasis = reacts ? 1 + change : 1;
    }
}
