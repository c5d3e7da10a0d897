namespace Tavrenly.Game.Theme;

/// <summary>
/// The pieces that every layout is made of. Sizes are interface units. Where a piece takes a <c>text</c>, one that begins
/// with "lb_" is looked up in the text table and any other is shown as it stands.
/// </summary>
public static partial class Kit
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 16;

    private const float ToastSeconds = 2;

    public static string Localise(string text) => text.StartsWith("lb_", StringComparison.Ordinal) ? Localization.Get(text) : text;

    /// <summary>A side left at 0 follows the text; the text shrinks to fit a side that is given.</summary>
    public static Label Text(string text, TextStyle? style = null, float width = 0, float height = 0) =>
        new Label(Localise(text), style ?? Styles.Label).Sized(width, height);

    public static Label Paragraph(string text, float width = ContentWidth, float height = 0) => Text(text, Styles.Body, width, height);

    public static Image Icon(string key, float size) => new Image(key).Sized(size, size);

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size, size);

    /// <summary>An icon with a number beside it: a stat, a price, a gain.</summary>
    public static Lineup Amount(string icon, out Label amount, float iconSize = 40, TextStyle? style = null) =>
        Row(Icon(icon, iconSize), amount = Text("", style ?? Styles.Number)).Spaced(6);

    public static StarRow Stars(int count = 0, float size = 30) => new(size) { Count = count };

    /// <summary>Slowly turning light, to stand behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new Image("fx/rays") { Color = color ?? Palette.Sunlight, IsAdditive = true }.Sized(size, size)
            .Having(new TweenAnimation(node => node.RotateTo(-360, 24).Eased(Ease.Linear).Looped().Unscaled()));

    public static Image Spinner() =>
        Icon("icons/spinner", 130).Having(new TweenAnimation(node => node.RotateTo(-360, 1.2f).Eased(Ease.Linear).Looped().Unscaled()));

    /// <summary>The red dot that says "something waits here", on the top right corner of its parent.</summary>
    public static Image Alert() => Icon("icons/alert", 32).Pinned(Edge.TopRight, -10, -10).Pulsing(1.15f);

    /// <summary>Swells and shrinks without end, to ask for a tap.</summary>
    public static T Pulsing<T>(this T item, float scale = 1.06f)
        where T : ISceneObject => item.Having(Pulse(scale));

    public static TweenAnimation Pulse(float scale = 1.06f, bool autoPlay = true) =>
        new(node => node.ScaleTo(scale, 0.55f).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled(), autoPlay);

    public static void Toast(string text) => Engine.Toast.Show(
        Column(new Image("ui/plate-gold").Filling(), Text(text, Styles.Label with { Wraps = true }, ContentWidth - 60)).Padded(22), ToastSeconds);
}
