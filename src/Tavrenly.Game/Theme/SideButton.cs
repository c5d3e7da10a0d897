namespace Tavrenly.Game.Theme;

/// <summary>A round button at the side of the map, with a caption that may change and marks for "waiting" and "done".</summary>
public sealed class SideButton : Component
{
    private const float Disc = 92;
    private const float CaptionWidth = 112;

    private readonly Image alert;
    private readonly Image check;

    public SideButton(string icon, string text, Action onClick)
    {
        Kit.Tappable(this.Sized(Disc, Disc + 14), onClick).Named(text).With(
            Kit.Box(Disc, Disc,
                Kit.Icon("ui/button-round", Disc),
                Kit.Icon(icon, Disc * 0.84f).At(0, 6),
                alert = Kit.Alert().Hidden(),
                check = Kit.Icon("icons/check", 38).Pinned(Edge.TopRight, -10, -12).Hidden()).At(0, 7),
            Kit.Tag(text, out var caption, CaptionWidth).At(0, -40));
        Caption = caption;
    }

    public Label Caption { get; }

    /// <summary>Shows the red dot.</summary>
    public bool IsWaiting
    {
        get => alert.Node.ActiveSelf;
        set => alert.SetActive(value);
    }

    /// <summary>Shows the green tick.</summary>
    public bool IsDone
    {
        get => check.Node.ActiveSelf;
        set => check.SetActive(value);
    }
}
