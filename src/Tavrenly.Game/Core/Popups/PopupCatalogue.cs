namespace Tavrenly.Game.Core;

/// <summary>Every popup of the game, found by its base class. It serves loading by path, the screenshots and the tests.</summary>
public static class PopupCatalogue
{
    public static IReadOnlyList<Type> All { get; } =
        [.. typeof(BaseBox).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseBox)) && !type.IsAbstract).OrderBy(type => type.Name)];

    public static string PathOf(Type popup) => $"UI/{popup.Name}";

    public static void Register()
    {
        foreach (var popup in All)
            Resources.Register(PathOf(popup), () => (Component)Activator.CreateInstance(popup)!);
    }
}
