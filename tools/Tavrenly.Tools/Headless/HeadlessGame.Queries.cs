namespace Tavrenly.Tools;

public sealed partial class HeadlessGame
{
    public BaseBox? TopPopup => BaseScenes.OpenPopups is [.., var top] ? top.Box : null;

    /// <summary>The texts that are showing in the top popup, or else anywhere.</summary>
    public IReadOnlyList<string> Texts => TextsIn(TopPopup?.Node ?? World.Current.SceneRoot);

    public static IReadOnlyList<string> TextsIn(ISceneObject place) =>
        [.. place.Node.FindAll<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>Whether a click on something's centre would land on it.</summary>
    public static bool CanReach(ISceneObject target)
    {
        var point = target.Node.Position;
        return MathF.Abs(point.X) < Camera.HalfWidth && MathF.Abs(point.Y) < Camera.HalfHeight
            && HitArea.At(point) is { } area && area.Node.IsWithin(target.Node);
    }

    /// <summary>Every active <typeparamref name="T"/> of the game, in tree order.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => World.Current.SceneRoot.FindAll<T>().Concat(World.Current.PersistentRoot.FindAll<T>());

    public T Find<T>()
        where T : class => FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing.");

    /// <summary>The button of this name that a player could hit, as things stand or after scrolling its list.</summary>
    public Button? FindButton(string name) => FindAll<Button>()
        .Where(button => button.Node.Name == name)
        .OrderByDescending(CanReach)
        .FirstOrDefault(button => CanReach(button) || (button.Node.GetInParents<ScrollView>() is { } view && CanReach(view)));
}
