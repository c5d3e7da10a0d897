namespace Tavrenly.Game.Economy;

/// <summary>A currency's icon and number, ready for a layout. It follows the stored value, counting to each new one.</summary>
public abstract class CurrencyCounter : Component
{
    private const float CountSeconds = 0.5f;

    private readonly Label txtAmount;

    /// <param name="shopTab">Where its green plus leads; null for a counter without one.</param>
    protected CurrencyCounter(string icon, float width, int? shopTab)
    {
        var btGoToShop = shopTab is { } tab ? new Button { Action = () => OnClickGoToShop(tab) } : null;
        var pill = Kit.Counter(icon, out txtAmount, width, btGoToShop).Named(GetType().Name);
        Node.Sized(pill.Size).With(pill);
    }

    public string Text => txtAmount.Text;

    protected abstract int Stored { get; }

    /// <summary>Shows the stored value at once, for a change that sent no message; or a text in its place, until the next change.</summary>
    public void Refresh(string text = "")
    {
        txtAmount.KillTweens();
        txtAmount.Text = text.Length > 0 ? text : Format(Stored);
    }

    protected virtual string Format(int value) => $"{value}";

    protected void OnHandler(int change)
    {
        if (!Node.ActiveInHierarchy)
            return;
        txtAmount.KillTweens();
        txtAmount.TweenCount(Math.Max(Stored - change, 0), Stored, CountSeconds, Write).Unscaled().OnComplete(() => Write(Stored));
    }

    protected override void OnEnable() => Refresh();

    private static void OnClickGoToShop(int tab) => ShopBox.Setup().ShowTab(tab);

    private void Write(int value) => txtAmount.Text = Format(value);
}
