/*
 * Keeps a string and a caret position, and shows both through a label and a thin bar inside it.
 * Update drops the focus on a press elsewhere, blinks the caret, then feeds typed text and keys to
 * Insert and OnKey. Text and caret change only in Edit, which keeps the label in step and raises
 * Changed.
 */
using System.Globalization;

namespace Tavrenly.Engine;

/// <summary>One line of editable text. It has the keyboard from a click on it, or <see cref="Focus"/>, until a click elsewhere.</summary>
public sealed class InputField : Button
{
    private const float BlinksPerSecond = 1.1f;

    private readonly Label label;
    private readonly Node caret;
    private string text = "";
    /// <summary>
    /// Lies from 0 to the length of the text; the character before it is the one that Backspace
    /// removes.
    /// </summary>
    private int caretIndex;
    private double lastEdit;

    /// <param name="label">Shows the text; left-aligned and sized by the caller.</param>
    public InputField(Label label)
    {
        this.label = label;
        caret = label.Node.Add(new Fill(label.Style.Color).Sized(2.5f, label.Style.Size).Hidden()).Node;
        ReactsToPointer = false;
    }

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>
    /// Limits typing and pasting only; text set by code may be longer.
    /// </summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>The characters that the player may type or paste; the others are left out before the length is counted.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public void Focus() => (IsFocused, lastEdit) = (true, Time.Unscaled);

    public void Unfocus() => IsFocused = false;

    protected override void OnClick()
    {
        // Focus comes first, so that a Clicked listener can take it away again.
        Focus();
        base.OnClick();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    protected override void Update()
    {
        if (Input.WentDown && At(Input.Pointer) != this)
            IsFocused = false;
        // A cycle lasts 1 / 1.1, about 0.91 seconds, and the caret shows for the first 0.6 of it.
        // Each edit or caret move restarts the cycle with the caret visible.
        caret.SetActive(IsFocused && (Time.Unscaled - lastEdit) * BlinksPerSecond % 1 < 0.6);
        if (!IsFocused || Input.Device.AreKeysBlocked)
            return;

        // Typed text goes in before the keys, so an Enter in the same frame submits it too.
        Insert(Input.Typed);
        foreach (var key in Input.Device.Keys)
            OnKey(key);
    }

    private void OnKey(Key key)
    {
        // Clamping makes Backspace at the start and Delete at the end leave the text as it is. In
        // "abc" with the caret at 2, Backspace gives "ac" and Delete gives "ab".
        var (before, after) = (Math.Max(caretIndex - 1, 0), Math.Min(caretIndex + 1, text.Length));
        switch (key)
        {
            case Key.Backspace:
                Edit(text[..before] + text[caretIndex..], before);
                break;
            case Key.Delete:
                Edit(text[..caretIndex] + text[after..], caretIndex);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                Edit(text, key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => text.Length });
                break;
            case Key.Paste:
                Insert(World.Current.Options.Device.ReadClipboard());
                break;
            case Key.Enter:
                Guard.Run(Submitted);
                break;
        }
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        var room = Math.Max(MaxLength - text.Length, 0);
        // Filtering precedes Take, so rejected characters use no room: with "abc" and a MaxLength
        // of 5, pasting "<d>ef" adds "de".
        var accepted = string.Concat(typed.Where(character => IsTypeable(character) && Accepts(character)).Take(room));
        Edit(text.Insert(caretIndex, accepted), caretIndex + accepted.Length);
    }

    // Angle brackets would be read as colour tags wherever the text is shown.
    private static bool IsTypeable(char character) => character is not ('<' or '>')
        && char.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Surrogate or UnicodeCategory.Format);

    private void Edit(string value, int index)
    {
        var isChanged = value != text;
        (text, label.Text, caretIndex, lastEdit) = (value, value, index, Time.Unscaled);

        float WidthOf(string part) => new TextLayout(new TextSpec(part, label.Style, Vector2.Zero)).Size.X;
        // Index 0 is handled apart because empty text would divide by a zero width.
        var share = index == 0 ? 0 : WidthOf(value[..index]) / WidthOf(value);
        // The label's origin is its centre, so half its width is taken off to measure from the
        // left edge.
        caret.At(share * label.TextSize.X - label.Node.Size.X / 2 + 1, 0);
        if (isChanged)
            Guard.Run(Changed, value);
    }
}
