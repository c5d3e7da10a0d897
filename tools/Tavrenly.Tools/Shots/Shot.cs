using System.Reflection;

namespace Tavrenly.Tools;

/// <summary>
/// Marks a static method that stages a screenshot. It either takes a <see cref="HeadlessGame"/> that stands on the map and
/// gives its own name to the picture, or takes nothing and returns any number of <see cref="Shot"/>s.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;

/// <param name="Name">The picture's path without ".png".</param>
/// <param name="Stage">Brings the game to the moment to be drawn.</param>
public sealed record Shot(string Name, Action<HeadlessGame> Stage)
{
    /// <summary>False hands <see cref="Stage"/> a game that has not run its first frame.</summary>
    public bool StartsOnMap { get; init; } = true;

    public HeadlessOptions Options { get; init; } = new();

    public static IReadOnlyList<Shot> All() =>
    [
        .. typeof(Shot).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .SelectMany(method => method.GetParameters().Length == 0
                ? (IEnumerable<Shot>)method.Invoke(null, null)!
                : [new Shot(method.Name, method.CreateDelegate<Action<HeadlessGame>>())])
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    public HeadlessGame Begin() => StartsOnMap ? HeadlessGame.OnMap(Options) : new HeadlessGame(Options);
}
