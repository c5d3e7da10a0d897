/*
 * Builds the name popup and wires its field, so that typing runs the validity check and both the
 * keyboard's submit and the Done button end in OnClickDone, under the same guards.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class EditNameBox
{
    private InputField inputName = null!;
    private Image imgCheck = null!;
    private Label txtRule = null!;
    private Button btDone = null!;

    protected override ISceneObject Layout()
    {
        inputName = Kit.InputField(500).Named("Name");
        inputName.Accepts = PlayerName.IsAllowed;
        // The handler touches btDone, imgCheck and txtRule, which are assigned further down, so
        // the text must not be set before the popup is built.
        inputName.Changed += _ => OnValueChangeInputName();
        inputName.Submitted += OnClickDone;
        return Kit.Popup("lb_name_title",
            Kit.Row(Kit.Icon("icons/edit", 64), Kit.Text("lb_name_prompt", Styles.Number)),
            Kit.Row(inputName, imgCheck = Kit.Icon((Sprite?)null, 56)),
            txtRule = Kit.Text(Localization.Format("lb_name_rule", PlayerName.Shortest, PlayerName.Longest), Styles.Body.OfSize(22), Kit.ContentWidth, 34),
            btDone = Kit.Button("lb_name_done", OnClickDone, width: 320));
    }
}
