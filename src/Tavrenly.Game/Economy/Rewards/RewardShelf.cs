namespace Tavrenly.Game.Economy;

/// <summary>A well of prize cards that pop in one after the other. A few are shown large, and many scroll.</summary>
public sealed class RewardShelf : Component
{
    private const int Columns = 4;
    private const float Margin = 14;
    private const float Spacing = 8;
    private const float FirstPop = 0.2f;
    private const float PopGap = 0.08f;
    private const float PopSeconds = 0.3f;

    private readonly float mostRows;
    private readonly Node well;
    private readonly Grid grid;
    private readonly ScrollView view;

    public RewardShelf(float mostRows = 3)
    {
        this.mostRows = mostRows;
        grid = Kit.Grid(Columns).Spaced(Spacing).Padded(new Padding(0, Margin, 0, Margin));
        Node.With(well = Kit.Scroll(out view, Kit.ContentWidth, 0, grid));
        grid.CentresLastRow = true;
    }

    /// <summary>Shows the part of each stack that a claim now would add, and returns those parts.</summary>
    public List<ItemInforData> ShowArriving(IReadOnlyList<ItemInforData> offered)
    {
        List<ItemInforData> arriving = [.. offered.Select(RewardDatabase.Arriving)];
        Show([.. offered.Zip(arriving, Rewards.CardFor)]);
        return arriving;
    }

    public void Show(IReadOnlyList<Component> cards)
    {
        var scale = cards.Count switch
        {
            <= 2 => 1.5f,
            3 => 1.28f,
            _ => 1,
        };
        grid.Node.DestroyChildren();
        foreach (var (index, card) in cards.Index())
        {
            grid.Node.Add(Kit.Resized(card, scale));
            card.Scaled(0).ScaleTo(scale, PopSeconds).Delayed(FirstPop + index * PopGap).Eased(Ease.OutBack).Unscaled();
        }

        var rows = MathF.Min((cards.Count + Columns - 1) / Columns, mostRows);
        Node.Size = well.Size = new Vector2(Kit.ContentWidth, rows * (Card.Height * scale + Spacing) + 2 * Margin + 4);
        view.ScrollToStart();
    }
}
