/*
 * Finds enemies by id, and the pictures that go with an element. The four picture getters differ
 * only in the dictionary that they hand to SpriteOf, and GetEnemyByID follows the same pattern for
 * ids. A key that is absent gives null, and the result is then whatever Lookup.Miss returns, so
 * callers must allow for null.
 */
namespace Tavrenly.Game.Core;

/// <summary>Every enemy by id, and the pictures that mark an element.</summary>
public sealed record EnemiesDatabase
{
    /// <summary>The aura behind an enemy.</summary>
    public required IReadOnlyDictionary<Elements, Sprite> lsSprites { get; init; }

    /// <summary>The element's tile.</summary>
    public required IReadOnlyDictionary<Elements, Sprite> lsSpriteShapes { get; init; }

    /// <summary>Behind an enemy's portrait.</summary>
    public required IReadOnlyDictionary<Elements, Sprite> lsSpriteBgIcon { get; init; }

    /// <summary>Around an enemy's portrait.</summary>
    public required IReadOnlyDictionary<Elements, Sprite> lsSpriteOutlineIcon { get; init; }

    public required IReadOnlyDictionary<int, EnemyData> lsEnemies { get; init; }

    public EnemyData? GetEnemyByID(int id) =>
        lsEnemies.GetValueOrDefault(id) ?? Lookup.Miss<EnemyData>($" Can't get Enemy {id}");

    public Sprite? GetBGEnemyByElement(Elements element) => SpriteOf(lsSprites, element);

    public Sprite? GetShapeIconByElement(Elements element) => SpriteOf(lsSpriteShapes, element);

    public Sprite? GetBGIconEnemyByElement(Elements element) => SpriteOf(lsSpriteBgIcon, element);

    public Sprite? GetBGOutlineEnemyByElement(Elements element) => SpriteOf(lsSpriteOutlineIcon, element);

    /// <summary>
    /// If Fire is absent from the dictionary passed in, the lookup gives null and Lookup.Miss
    /// receives a message ending in "Sprite Fire".
    /// </summary>
    private static Sprite? SpriteOf(IReadOnlyDictionary<Elements, Sprite> sprites, Elements element) =>
        sprites.GetValueOrDefault(element) ?? Lookup.Miss<Sprite>($" Can't get Sprite {element}");
}
