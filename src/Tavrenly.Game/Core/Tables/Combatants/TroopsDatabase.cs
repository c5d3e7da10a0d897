/*
 * Serves troops and dash effects from two read-only dictionaries; a key without a row goes to
 * Lookup.Miss, which logs a fault and returns null, so callers must handle null.
 */
namespace Tavrenly.Game.Core;

/// <summary>Every troop, by id.</summary>
public sealed record TroopsDatabase
{
    /// <summary>
    /// Keyed by element, not troop id, so troops of one element share a dash effect.
    /// </summary>
    public required IReadOnlyDictionary<Elements, EffectTemplate> DashEffects { get; init; }
    public required IReadOnlyDictionary<int, TroopsInfor> lsTroops { get; init; }

    public TroopsInfor? GetTroopByID(int id) =>
        lsTroops.GetValueOrDefault(id) ?? Lookup.Miss<TroopsInfor>($" Can't get Troop {id}");

    /// <summary>The table's first troop of the element.</summary>
    public TroopsInfor? GetTroopByElement(Elements element) =>
        lsTroops.Values.FirstOrDefault(troop => troop.element == element)
        ?? Lookup.Miss<TroopsInfor>($" Can't get Troop {element}");

    public EffectTemplate? GetDashEffectByType(Elements element) =>
        DashEffects.GetValueOrDefault(element) ?? Lookup.Miss<EffectTemplate>($" Can't get Effect Dash Troop {element}");
}
