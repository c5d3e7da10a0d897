namespace Tavrenly.Game.Theme;

/// <summary>A refusal that pops up inside a popup, rises and fades.</summary>
public sealed class FloatingMessage : Component
{
    private const float Rise = 90;
    private const float Seconds = 1.9f;

    private static readonly Template<FloatingMessage> Template = new(() => new FloatingMessage());

    private readonly Label text;

    private FloatingMessage() => Node.With(
        Kit.GoldPlate(text = Kit.Text("", Styles.Label with { Wraps = true }, Kit.ContentWidth - 80)));

    public string Text => text.Text;

    /// <summary>Shows the text of <paramref name="key"/> at a height in <paramref name="parent"/>, in place of the message before.</summary>
    public static void Show(ISceneObject parent, string key, float localY = 0)
    {
        foreach (var earlier in parent.Node.FindAll<FloatingMessage>())
            Pool.Despawn(earlier);

        var message = Pool.Spawn(Template, parent).At(0, localY).Scaled(0.7f);
        message.text.Text = Localization.Get(key);
        message.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
        message.LocalMoveY(Rise, Seconds).Relative().Unscaled();
        message.FadeTo(0, Seconds).Eased(Ease.InExpo).Unscaled().OnComplete(() => Pool.Despawn(message));
    }
}
