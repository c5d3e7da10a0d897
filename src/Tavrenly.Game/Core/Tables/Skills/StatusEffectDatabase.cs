/*
 * Maps each status effect to its icon; a type without one is passed to Lookup.Miss, along with a
 * message naming it.
 */
namespace Tavrenly.Game.Core;

/// <summary>The icon of each status effect.</summary>
public sealed record StatusEffectDatabase
{
    public required IReadOnlyDictionary<TypeEffectStatus, Sprite> sprStatusEffects { get; init; }

    public Sprite? GetSpriteStatusEffect(TypeEffectStatus type) =>
        sprStatusEffects.GetValueOrDefault(type) ?? Lookup.Miss<Sprite>($" Can't GetSpriteStatusEffect {type}");
}
