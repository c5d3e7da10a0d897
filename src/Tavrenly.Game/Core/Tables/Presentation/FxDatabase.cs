/*
 * Keeps three separate effect tables, two keyed by effect type and one by element and then type; a
 * failed lookup in any of them ends in Miss, which logs a fault and returns null.
 */
namespace Tavrenly.Game.Core;

/// <summary>The battle's common effects.</summary>
public sealed record FxDatabase
{
    public required IReadOnlyDictionary<TypeEffect, EffectTemplate> effects { get; init; }
    public required IReadOnlyDictionary<TypeEffect, EffectTemplate> animatorEffects { get; init; }
    public required IReadOnlyDictionary<Elements, IReadOnlyDictionary<TypeEffect, EffectTemplate>> effectsElement { get; init; }

    public EffectTemplate? GetEffectByType(TypeEffect type) => effects.GetValueOrDefault(type) ?? Miss(type);

    public EffectTemplate? GetAnimatorEffectByType(TypeEffect type) => animatorEffects.GetValueOrDefault(type) ?? Miss(type);

    /// <summary>
    /// An absent element and an absent type within it both come out as null here, so the logged
    /// fault names the type but not the element.
    /// </summary>
    public EffectTemplate? GetEffectByElementAndType(Elements element, TypeEffect type) =>
        effectsElement.GetValueOrDefault(element)?.GetValueOrDefault(type) ?? Miss(type);

    private static EffectTemplate? Miss(TypeEffect type) => Lookup.Miss<EffectTemplate>($" Can't get Effect {type}");
}
