/*
 * Builds the dialog in which a tester types the five shares. The constructor calls Layout, which
 * also fills the fields that the handlers use, so the null! values are replaced before a toggle or
 * click is handled. The plate and the tick start hidden, in keeping with canChange, which starts
 * false.
 */
namespace Tavrenly.Game.Board;

public sealed partial class StartSceneManager
{
    private InputField ipBlue = null!, ipGreen = null!, ipRed = null!, ipYellow = null!, ipPurple = null!;
    private Lineup tfChange = null!;
    private Label txtLog = null!;
    private Image tick = null!;

    private static Lineup Share(Elements element, string colour, out InputField input)
    {
        // The default of 20 in each of the five fields adds up to the 100 that TryStoreShares
        // demands.
        input = Kit.InputField(150).Named(colour);
        (input.Text, input.MaxLength) = ("20", 5);
        return Kit.Row(
            Kit.Icon($"tiles/{element.Skin()}", 72), Kit.Text(colour, Styles.Number.Left(), 220), input, Kit.Text("%", Styles.Number));
    }

    /// <summary>
    /// Each colour has to keep its element and field, because the deal matches shares to tile
    /// templates by position: blue to Ice, green to Nature and so on.
    /// </summary>
    private ISceneObject[] Layout() =>
    [
        Kit.Wall(),
        Kit.Dialog("lb_dev_title",
            Checkbox("lb_dev_change_shares"),
            tfChange = Kit.Plate(
                Share(Elements.Ice, "lb_dev_blue", out ipBlue),
                Share(Elements.Nature, "lb_dev_green", out ipGreen),
                Share(Elements.Fire, "lb_dev_red", out ipRed),
                Share(Elements.Holy, "lb_dev_yellow", out ipYellow),
                Share(Elements.Dark, "lb_dev_purple", out ipPurple)).Sized(Kit.ContentWidth, 0).Hidden(),
            txtLog = Kit.Text("lb_dev_wrong_shares", Styles.Label with { Color = Palette.Bad }).Hidden(),
            Kit.Button("lb_dev_start", OnClickStart)),
    ];

    private Lineup Checkbox(string text)
    {
        var toggle = new Toggle();
        toggle.ValueChanged += OnToggleChange;
        var box = new Image("ui/well").Sized(64, 64).With(tick = Kit.Icon("icons/check", 56).Hidden());
        return Kit.Row(box, Kit.Text(text, Styles.Number)).Padded(Kit.Gap).Having(toggle).Named(text);
    }
}
