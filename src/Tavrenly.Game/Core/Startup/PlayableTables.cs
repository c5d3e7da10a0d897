using System.Runtime.CompilerServices;

namespace Tavrenly.Game.Core;

/// <summary>The gate between content and play. A content folder's tables are read once, however many games start on it.</summary>
public static class PlayableTables
{
    private static readonly ConditionalWeakTable<ContentFolder, Lazy<GameTables>> Loaded = [];

    /// <exception cref="InvalidDataException">The content has faults. The message lists each by file and field.</exception>
    public static GameTables Of(ContentFolder content) => Loaded.GetValue(content, folder => new(() => Load(folder))).Value;

    private static GameTables Load(ContentFolder content) =>
        GameTables.Load(content) is { } tables && content.Faults.Count == 0
            ? tables
            : throw new InvalidDataException(string.Join(Environment.NewLine, [$"The content in {content.Root} has faults:", .. content.Faults]));
}
