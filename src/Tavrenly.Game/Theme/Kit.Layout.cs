namespace Tavrenly.Game.Theme;

public static partial class Kit
{
    public static Lineup Row(params IEnumerable<ISceneObject> children) => new Lineup(Axis.Horizontal) { Spacing = Gap }.With(children);

    public static Lineup Column(params IEnumerable<ISceneObject> children) => new Lineup(Axis.Vertical) { Spacing = Gap }.With(children);

    public static Grid Grid(int columns, params IEnumerable<ISceneObject> children) =>
        new Grid(columns) { Spacing = 8, Padding = new Padding(10) }.With(children);

    /// <summary>A rectangle whose children are placed by hand, with <c>At</c> or <c>Pinned</c>.</summary>
    public static Node Box(float width, float height, params IEnumerable<ISceneObject> children) =>
        new Node("Box").Sized(width, height).With(children);

    /// <summary>Something drawn smaller or larger, that takes up only its new size in a row or a grid.</summary>
    public static Node Resized(ISceneObject item, float scale) => new Node("Resized").Sized(item.Node.Size * scale).With(item.Scaled(scale));

    public static T Spaced<T>(this T list, float spacing)
        where T : Arrangement
    {
        list.Spacing = spacing;
        return list;
    }

    public static T Padded<T>(this T list, float all)
        where T : Arrangement => list.Padded(new Padding(all));

    public static T Padded<T>(this T list, Padding padding)
        where T : Arrangement
    {
        list.Padding = padding;
        return list;
    }

    public static Lineup Aligned(this Lineup list, Align along = Align.Centre, Align across = Align.Centre)
    {
        (list.Along, list.Across) = (along, across);
        return list;
    }

    /// <summary>Content that scrolls up and down inside a well.</summary>
    public static Node Scroll(out ScrollView view, float width, float height, ISceneObject content) => Box(
        width,
        height,
        new Image("ui/well").Filling(),
        view = new ScrollView(content) { Thumb = new Image("ui/thumb").Sized(10, 60).Node }.Filling(3, 5));
}
