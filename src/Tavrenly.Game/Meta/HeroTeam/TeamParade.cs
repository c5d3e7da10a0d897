namespace Tavrenly.Game.Meta;

/// <summary>The team posing together in two rows, in the order of its cards.</summary>
public sealed class TeamParade : Component
{
    private const float FigureScale = 0.72f;

    private static readonly Vector2[] Places = [new(-196, -125), new(-110, 155), new(0, -140), new(110, 155), new(190, -125)];

    private readonly Image[] figures = [.. Places.Select(place => new Image().Sized(320 * FigureScale, 400 * FigureScale).At(place))];

    /// <param name="onTap">Gets the place in the team of the figure that was tapped.</param>
    public TeamParade(float height, Action<int> onTap)
    {
        foreach (var (place, figure) in figures.Index())
            Kit.Tappable(figure, () => onTap(place));
        Node.Sized(Kit.ContentWidth, height).With([
            new Image("ui/well").Filling(),
            Kit.Rays(Kit.ContentWidth - 20, Palette.Quiet).Faded(0.35f),
            .. Places.Select(Circle),
            .. figures.OrderByDescending(figure => figure.Node.LocalPosition.Y),
        ]);
    }

    public void Show(IEnumerable<HeroInfor?> team)
    {
        foreach (var (figure, hero) in figures.Zip(team))
            figure.Sprite = hero?.fullBody;
    }

    private static Image Circle(Vector2 place) =>
        new Image("fx/rune-circle", ImageFit.Stretch) { Color = Palette.Gold }.Sized(190, 56).At(place.X, place.Y - 126);
}
