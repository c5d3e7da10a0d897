namespace Tavrenly.Game.Theme;

public static partial class Kit
{
    public const float PanelWidth = 684;

    /// <summary>The width that a popup's content may have.</summary>
    public const float ContentWidth = 612;

    private const float RibbonWidth = 500;

    /// <summary>A framed panel with a title ribbon and a close button, as tall as its column of content.</summary>
    public static Lineup Popup(string title, params IEnumerable<ISceneObject> content) => Popup(title, out _, content);

    public static Lineup Popup(string title, out Label titleLabel, params IEnumerable<ISceneObject> content) =>
        Dialog(title, out titleLabel, content).With(CloseButton().Pinned(Edge.TopRight, -26, -22));

    /// <summary>A popup without a close button, for one that must be answered.</summary>
    public static Lineup Dialog(string title, params IEnumerable<ISceneObject> content) => Dialog(title, out _, content);

    public static Lineup Dialog(string title, out Label titleLabel, params IEnumerable<ISceneObject> content) =>
        Column([new Image("ui/panel").Filling(), .. content, Ribbon(title, out titleLabel).Pinned(Edge.Top, 0, -18)])
            .Padded(new Padding(0, 76, 0, 46))
            .Sized(PanelWidth, 0)
            .At(0, -18);

    /// <summary>Makes a button of all the screen around a panel.</summary>
    public static Node OverBackground(out Button background, Action? onClick, Lineup panel) => new Node("Screen").Filling().With(
        background = new Button { Action = onClick, ReactsToPointer = false }.Named("Background").Filling(),
        panel.Having(new HitArea()));

    public static Image Ribbon(string title, out Label label, float width = RibbonWidth, float height = 104, bool blue = false) =>
        new Image(blue ? "ui/ribbon-blue" : "ui/ribbon").Sized(width, height).With(
            label = Text(title, Styles.Title.OfSize(height * 0.36f), width - height * 1.3f, height / 2).At(0, height * 0.115f));

    /// <summary>A sunken field around a column, for things on display.</summary>
    public static Lineup Well(params IEnumerable<ISceneObject> content) => Backed("ui/well", content);

    /// <summary>A raised slab around a column, for a group of facts or a tile to buy.</summary>
    public static Lineup Plate(params IEnumerable<ISceneObject> content) => Backed("ui/plate", content);

    public static Lineup GoldPlate(params IEnumerable<ISceneObject> content) => Backed("ui/plate-gold", content);

    /// <summary>A painting cropped to a size, inside a frame of the given palette.</summary>
    public static Node Framed(
        out Image picture, float width, float height, string skin = "holy", params IEnumerable<ISceneObject> overlays) => Box(
        width,
        height,
        [picture = new Image(fit: ImageFit.Cover).Filling(7), .. overlays, new Image($"ui/frame@{skin}").Filling().Named("Frame")]);

    public static Image Divider(float width = 400) => new Image("ui/divider").Sized(width, width / 20);

    /// <summary>A short text on a dark or red lozenge: a countdown, "Free", a bonus.</summary>
    public static Image Tag(string text, out Label label, float width, bool red = false) =>
        new Image(red ? "ui/tag-red" : "ui/tag").Sized(width, 32).With(label = Text(text, Styles.Small, width - 18, 28).At(0, 1));

    /// <summary>A glowing outline around its parent: chosen, or claimable.</summary>
    public static Image Highlight() => new Image("ui/highlight").Filling(-12);

    /// <summary>The stone wall behind a screen that covers everything.</summary>
    public static Image Wall() => new Image("ui/wall", ImageFit.Cover).Filling();

    public static Image TopBar(float height) =>
        new Image("ui/bar-top").Sized(Screen.Width, height).Pinned(Edge.Top, 0, -height / 2).Having(new HitArea());

    public static Image BottomBar(float height) =>
        new Image("ui/bar-bottom").Sized(Screen.Width, height).Pinned(Edge.Bottom, 0, height / 2).Having(new HitArea());

    /// <summary>A currency counter. With <paramref name="plus"/> it ends in a green plus, and the whole of it is that button.</summary>
    public static Node Counter(string icon, out Label amount, float width, Button? plus = null)
    {
        const float height = 46;
        var room = plus is null ? 14 : 42;
        var pill = Box(
            width,
            height + 10,
            new Image("ui/pill").Sized(width - 14, height).At(7, 0),
            Icon(icon, 56).At(24 - width / 2, 1),
            amount = Text("", Styles.Label, width - 54 - room, height).At((54 - room) / 2f, 1));
        return plus is null ? pill : pill.With(Icon("icons/plus", 44).At(width / 2 - 20, 0)).Having(plus).Having(new PlaySoundOnClick());
    }

    private static Lineup Backed(string background, IEnumerable<ISceneObject> content) =>
        Column([new Image(background).Filling(), .. content]).Spaced(10).Padded(Gap);
}
