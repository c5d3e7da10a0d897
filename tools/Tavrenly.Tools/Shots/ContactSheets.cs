/*
 * Draws the art in captioned grids, one sheet for each group of key prefixes. All pairs a name and
 * a column count with a function that picks the keys, and Sheet calls that function when the shot
 * is staged.
 */
namespace Tavrenly.Tools;

/// <summary>The art, side by side, under sheets/.</summary>
internal static class ContactSheets
{
    private const float CaptionHeight = 22;

    private static IEnumerable<string> Keys => World.Current.Options.Content.Art.Keys.Order(StringComparer.Ordinal);

    [Shot]
    private static IEnumerable<Shot> All() =>
    [
        Sheet("heroes", 5, () => In("heroes/").Where(key => !key.Contains("trainer"))),
        Sheet("trainers", 5, () => In("heroes/trainer")),
        Sheet("enemies", 4, () => In("enemies/").Select((key, index) => $"{key}@{((Elements)(index % 5)).Skin()}")),
        Sheet("backdrops", 4, () => In("provinces/").Where(key => key.EndsWith("backdrop", StringComparison.Ordinal))),
        Sheet("items", 6, () => In("items/", "packs/")),
        Sheet("skills", 6, () => In("skills/", "status/")),
        Sheet("icons", 7, () => In("icons/", "classes/", "elements/")),
        Sheet("battle", 7, () => In("tiles/", "troops/", "fx/")),
    ];

    /// <summary>
    /// Keeps the prefixes in the order given and sorts by key only within each. A prefix needn't
    /// end at a slash: "heroes/trainer" takes part of a folder.
    /// </summary>
    private static IEnumerable<string> In(params string[] folders) =>
        folders.SelectMany(folder => Keys.Where(key => key.StartsWith(folder, StringComparison.Ordinal)));

    /// <summary>
    /// The keys come as a function because shots are listed before a game has begun, while Keys
    /// reads the art of World.Current.
    /// </summary>
    private static Shot Sheet(string name, int columns, Func<IEnumerable<string>> keys) => new($"sheets/{name}", _ =>
    {
        var pictures = keys().ToList();
        // Rounds up, so a last row that is partly filled still counts: 11 pictures in 5 columns
        // give 15 / 5 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var cell = new Vector2(Screen.Width / columns, Screen.UsualHeight / rows) - new Vector2(10);
        Scenes.Add(new Canvas(SortingLayer.Curtain).With(Kit.Wall(), Kit.Grid(columns, pictures.Select(key => Kit.Column(
            new Image(key).Sized(cell.X, cell.Y - CaptionHeight),
            Kit.Text(key[(key.IndexOf('/') + 1)..], Styles.Quiet.OfSize(14), cell.X, CaptionHeight)).Spaced(0)))));
    });
}
