/*
 * Lays out the message box with empty texts and every answer button in place; Fill later sets the
 * texts and picks the buttons.
 */
namespace Tavrenly.Game.Core;

public sealed partial class ConfirmBox
{
    /// <summary>
    /// Null until Layout has run, so Fill needs a box that is already built.
    /// </summary>
    private Button yesBtn = null!, noBtn = null!, okBtn = null!, closeBtn = null!;
    private Label titleText = null!, messegerText = null!, okButtonText = null!;

    protected override ISceneObject Layout() => Kit.Dialog("", out titleText,
        Kit.Well(
            Kit.Icon("icons/warning", 96),
            messegerText = Kit.Paragraph("", Kit.ContentWidth - 2 * 28)).Padded(28),
        Kit.Row(
            noBtn = Kit.Button("lb_no", tone: Tone.Secondary),
            yesBtn = Kit.Button("lb_yes"),
            okBtn = Kit.Button("OK", out okButtonText, width: 320)),
        closeBtn = Kit.CloseButton().Pinned(Edge.TopRight, -26, -22));
}
