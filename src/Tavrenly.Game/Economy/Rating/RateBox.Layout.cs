/*
 * Builds the rating dialog with Later and Rate buttons; the background starts with no action, so a
 * tap outside does nothing until ArmBackground gives it OnClickLater.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class RateBox
{
    private Button btBG = null!;

    protected override ISceneObject Layout() => Kit.OverBackground(out btBG, null, Kit.Dialog("lb_rate_title",
        new Fanfare("icons/rate", 200),
        Kit.Well(
            Kit.Stars(5, 76),
            Kit.Paragraph("lb_rate_hint", Kit.ContentWidth - 2 * 28)).Padded(28),
        Kit.Row(
            Kit.Button("lb_later", OnClickLater, Tone.Secondary),
            Kit.Button("lb_rate", OnClickRate))));
}
