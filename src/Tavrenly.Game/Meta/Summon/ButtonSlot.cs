namespace Tavrenly.Game.Meta;

/// <summary>The place of a button that comes and goes. While it is gone, a note says how it returns.</summary>
public sealed class ButtonSlot : Component
{
    private readonly Button button;
    private readonly Image note;

    public ButtonSlot(Button button, string text, Sprite? icon = null)
    {
        this.button = button;
        Icon = Kit.Icon(icon, 44).Faded(0.7f);
        Node.Sized(button.Node.Size).With(
            note = new Image("ui/well").Filling(4).With(Kit.Row(Icon, Kit.Text(text, Styles.Quiet.Left())).Spaced(10)),
            button);
    }

    /// <summary>Beside the note.</summary>
    public Image Icon { get; }

    public bool IsOffered
    {
        get => button.Node.ActiveSelf;
        set
        {
            button.SetActive(value);
            note.SetActive(!value);
        }
    }
}
