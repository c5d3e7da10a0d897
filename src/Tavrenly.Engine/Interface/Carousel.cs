namespace Tavrenly.Engine;

/// <summary>A row of pages that comes to rest with one of them in the middle.</summary>
public sealed class Carousel : ScrollView
{
    private readonly List<Node> pages;

    public Carousel(Vector2 size, float spacing, IEnumerable<ISceneObject> pages)
        : base(new Lineup(Axis.Horizontal) { Spacing = spacing }, Axis.Horizontal)
    {
        this.pages = [.. pages.Select(page => Content.Add(page).Node)];
        var margin = (size.X - (this.pages.FirstOrDefault()?.Size.X ?? 0)) / 2;
        Content.Get<Lineup>()!.Padding = new Padding(margin, 0, margin, 0);
        Node.Size = size;
    }

    /// <summary>Raised with a page's index when the player has chosen it.</summary>
    public event Action<int>? Snapped;

    public int Index { get; private set; }

    public int Count => pages.Count;

    /// <summary>Jumps to a page without raising <see cref="Snapped"/>.</summary>
    public void Show(int index)
    {
        if (Choose(index) is { } place)
            CentreOn(place);
    }

    /// <summary>Glides to a page as if the player had dragged it to the middle.</summary>
    public void SnapTo(int index)
    {
        if (Choose(index) is not { } place)
            return;
        GlideTo(DistanceCentring(place));
        Guard.Run(Snapped, Index);
    }

    protected override void OnReleased()
    {
        if (Count > 0)
            SnapTo(pages.Index().MinBy(page => MathF.Abs(DistanceCentring(page.Item.LocalPosition) - Distance)).Index);
    }

    protected override void OnWheel(float notches) => SnapTo(Index - MathF.Sign(notches));

    /// <summary>Makes the nearest page the present one and gives its place in the row; null when there are no pages.</summary>
    private Vector2? Choose(int index)
    {
        if (Count == 0)
            return null;
        Index = Math.Clamp(index, 0, Count - 1);
        World.Current.UpdateLayout();
        return pages[Index].LocalPosition;
    }
}
