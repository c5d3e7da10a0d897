namespace Tavrenly.Game.Core;

/// <summary>A list of named levels.</summary>
public sealed record DataLevels
{
    public IReadOnlyList<DataLevel> lsLevel { get; init; } = [];

    public DataLevel? GetLevel(int ID) => lsLevel.FirstOrDefault(level => level.ID == ID);
}
