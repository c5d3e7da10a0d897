/*
 * Lays out the settings popup: two switches, a rating button and the version. Switch hands back
 * both a button and a delegate that redraws it, and Layout keeps those delegates for RefreshUI to
 * call.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

public sealed partial class SettingBox
{
    private Action<bool> showMusic = null!, showSound = null!;

    protected override ISceneObject Layout() => Kit.Popup("lb_settings",
        Kit.Row(
            Switch("icons/music", "lb_music", OnClickMusic, out showMusic),
            Switch("icons/sound", "lb_sound", OnClickSound, out showSound)),
        Kit.IconButton("icons/rate", "lb_rate_the_game", () => RateBox.Setup(), Tone.Secondary, 400),
        Kit.Text(Config.versionName, Styles.Quiet));

    private static Button Switch(string icon, string name, Action onClick, out Action<bool> show)
    {
        var slash = Kit.Icon("icons/mute", 120);
        var state = Kit.Text("", Styles.Number);
        // Captures this switch's own slash and state text, which stays empty until the first call.
        // False shows the slash over the icon.
        show = isOn =>
        {
            slash.SetActive(!isOn);
            (state.Text, state.Color) = isOn ? (Localization.Get("lb_on"), Palette.Good) : (Localization.Get("lb_off"), Palette.Bad);
        };
        return Kit.Tappable(Kit.Plate(Kit.Text(name, Styles.Heading), Kit.Icon(icon, 120).With(slash), state).Sized(290, 0), onClick).Named(name);
    }
}
