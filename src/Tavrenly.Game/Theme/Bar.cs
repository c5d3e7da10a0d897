namespace Tavrenly.Game.Theme;

/// <summary>A trough with a coloured fill and a text across it.</summary>
public sealed class Bar : Component
{
    public const string Health = "ui/bar-health";
    public const string Danger = "ui/bar-danger";
    public const string Mana = "ui/bar-mana";
    public const string Full = "ui/bar-full";
    public const string Experience = "ui/bar-experience";

    private const float LossLinger = 0.35f;
    private const float LossDrain = 0.4f;

    private readonly Image loss;

    /// <param name="fill">One of this class's picture keys.</param>
    /// <param name="gold">With a gold rim, for a bar that stands alone.</param>
    public Bar(string fill, float width, float height, bool gold = false)
    {
        var rim = height * (gold ? 0.19f : 0.09f);
        var inner = new Vector2(width, height) - new Vector2(2 * rim);
        Node.Sized(width, height).With(
            new Image(gold ? "ui/trough-gold" : "ui/trough").Sized(width, height),
            loss = new Image("ui/bar-lost") { FillAmount = 0 }.Sized(inner),
            Fill = new Image(fill).Sized(inner),
            Text = Kit.Text("", Styles.Small.OfSize(MathF.Round(inner.Y * 0.9f)), inner.X, height).At(0, 0.5f));
    }

    public Image Fill { get; }

    public Label Text { get; }

    /// <summary>Has another fill rasterised ahead of need, for a bar that changes colour.</summary>
    public void Prepare(string fill) => Art.Prepare(new Image(fill).Sized(Fill.Node.Size));

    /// <summary>Writes an amount out of a whole, and fills up to it from empty.</summary>
    public void FillUp(int amount, int whole, float seconds)
    {
        Text.Text = $"{amount}/{whole}";
        Fill.FillAmount = 0;
        this.KillTweens();
        this.TweenValue(0, (float)amount / whole, seconds, share => Fill.FillAmount = share).Unscaled();
    }

    /// <summary>Sets the fill, leaving what was just lost as a cream slice that drains away.</summary>
    public void ShowWithLoss(float share)
    {
        var before = Fill.FillAmount;
        Fill.FillAmount = share;
        if (Fill.FillAmount >= before)
            return;

        loss.KillTweens();
        loss.FillAmount = MathF.Max(loss.FillAmount, before);
        loss.TweenValue(loss.FillAmount, Fill.FillAmount, LossDrain, amount => loss.FillAmount = amount)
            .Delayed(LossLinger)
            .OnComplete(() => loss.FillAmount = 0);
    }
}
