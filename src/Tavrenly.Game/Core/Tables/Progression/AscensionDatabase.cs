namespace Tavrenly.Game.Core;

/// <summary>What ascending costs.</summary>
public sealed record AscensionDatabase
{
    /// <summary>By star from 1, then by element, then by the ascensions already made.</summary>
    public required IReadOnlyList<IReadOnlyDictionary<Elements, IReadOnlyList<AscensionData>>> lsAscesionData { get; init; }

    public AscensionData? GetAscensionData(int star, Elements element, int countAscend) =>
        lsAscesionData.Nearest(star - 1).GetValueOrDefault(element)?.Nearest(countAscend)
        ?? Lookup.Miss<AscensionData>($" Can't GetAscensionData {star} / {element}");
}
