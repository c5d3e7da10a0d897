namespace Tavrenly.Game.Theme;

/// <summary>Gold is the main road, blue an alternative, green a purchase or a video, and red leaves.</summary>
public enum Tone
{
    Primary,
    Secondary,
    Success,
    Danger,
}

public static partial class Kit
{
    public const float ButtonWidth = 260;
    public const float ButtonHeight = 84;

    /// <summary>A captioned button, named after its text so that tests and tools can find it.</summary>
    public static Button Button(
        string text, Action? onClick = null, Tone tone = Tone.Primary, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(text, out _, onClick, tone, width, height);

    public static Button Button(
        string text, out Label caption, Action? onClick = null,
        Tone tone = Tone.Primary, float width = ButtonWidth, float height = ButtonHeight) =>
        Slab(tone, width, height, onClick, caption = Text(text, CaptionStyle(height), width - 36, height - 24)).Named(text);

    /// <summary>A button that shows an icon before its text.</summary>
    public static Button IconButton(
        string icon, string text, Action? onClick = null, Tone tone = Tone.Primary, float width = ButtonWidth, float height = ButtonHeight) =>
        Slab(tone, width, height, onClick, Icon(icon, height * 0.56f), Text(text, CaptionStyle(height))).Named(text);

    public static Button VideoButton(string text, Action? onClick = null, float width = ButtonWidth) =>
        IconButton("icons/video", text, onClick, Tone.Success, width);

    /// <summary>A button that shows a price in gems or another currency, after an optional word.</summary>
    public static Button PriceButton(
        out Label price, Action? onClick = null, string text = "", string icon = "items/gem",
        Tone tone = Tone.Success, float width = ButtonWidth, float height = ButtonHeight)
    {
        ISceneObject[] cost = [Icon(icon, height * 0.5f).Named("Currency"), price = Text("", CaptionStyle(height))];
        return text.Length == 0
            ? Slab(tone, width, height, onClick, cost).Named("Buy")
            : Slab(tone, width, height, onClick, [Text(text, CaptionStyle(height)), .. cost]).Named(text);
    }

    /// <summary>An icon on a gold-rimmed disc, with an optional caption across its foot.</summary>
    public static Button RoundButton(string icon, Action? onClick = null, string text = "", float size = 88)
    {
        var button = Tappable(Box(size, size, Icon("ui/button-round", size), Icon(icon, size * 0.7f).At(0, size * 0.03f)), onClick);
        return text.Length == 0 ? button.Named(icon) : button.Named(text).With(Tag(text, out _, size + 24).At(0, -size / 2));
    }

    /// <summary>The popup that holds it binds it to its own close.</summary>
    public static CloseButton CloseButton() => new CloseButton().Sized(76, 76).With(Icon("icons/close", 66)).Having(new PlaySoundOnClick());

    /// <summary>Makes anything with a size into a button that clicks audibly.</summary>
    public static Button Tappable(ISceneObject look, Action? onClick = null)
    {
        var button = look.Node.Attach(new Button());
        button.Clicked += onClick;
        return button.Having(new PlaySoundOnClick());
    }

    /// <summary>A row of tabs on a gold rule. A click turns its tab on and the others off, then calls <paramref name="onClick"/>.</summary>
    public static Lineup Tabs(out ToggleSwitchSprite[] tabs, Action<int> onClick, params string[] titles)
    {
        var width = (ContentWidth - 16) / titles.Length;
        tabs = [.. titles.Select((title, index) => Tab(title, width, () => onClick(index)))];
        Toggle.Group(tabs.Select(tab => tab.Toggle));
        return Column(Row(tabs).Spaced(0), new Image("ui/rule").Sized(ContentWidth, 10)).Spaced(-3);
    }

    public static InputField InputField(float width)
    {
        var text = Text("", Styles.Number.Left(), width - 44, 44);
        return new InputField(text).Sized(width, 76).With(new Image("ui/well").Filling(), text);
    }

    private static TextStyle CaptionStyle(float buttonHeight) =>
        Styles.Button.OfSize(MathF.Round(Styles.Button.Size * MathF.Sqrt(buttonHeight / ButtonHeight)));

    private static Button Slab(Tone tone, float width, float height, Action? onClick, params ISceneObject[] caption)
    {
        var live = Art.Get($"ui/button-{tone.ToString().ToLowerInvariant()}");
        var face = new Image(live).Sized(width, height);
        var words = Row(caption).Spaced(8).At(0, height * 0.075f);
        var button = Tappable(face.With(words), onClick);
        button.GreysWhenDisabled = false;
        button.InteractableChanged += isLive =>
        {
            face.Sprite = isLive ? live : Art.Get("ui/button-disabled");
            words.Node.IsGrey = !isLive;
        };
        return button;
    }

    private static ToggleSwitchSprite Tab(string title, float width, Action onClick)
    {
        var face = new Image("ui/tab-off").Sized(width, 64).Named(title);
        var caption = face.Node.Add(Text(title, Styles.Label, width - 34, 40).At(0, -5));
        face.Node.Attach(new Toggle { ReactsToPointer = false }).Clicked += onClick;
        var tab = new ToggleSwitchSprite { targetImage = face, onSprite = Art.Get("ui/tab-on"), offSprite = face.Sprite, txtTittle = caption };
        return face.Having(new PlaySoundOnClick()).Node.Attach(tab);
    }
}
