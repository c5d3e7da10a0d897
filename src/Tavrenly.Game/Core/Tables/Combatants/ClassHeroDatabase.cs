/*
 * Finds a class's record by its enum value, and turns to Lookup.Miss when there is none.
 */
namespace Tavrenly.Game.Core;

/// <summary>The hero classes.</summary>
public sealed record ClassHeroDatabase
{
    public required IReadOnlyDictionary<ClassHero, ClassHeroInfor> lsHeroes { get; init; }

    public ClassHeroInfor? GetClassHeroInforByID(ClassHero id) =>
        lsHeroes.GetValueOrDefault(id) ?? Lookup.Miss<ClassHeroInfor>($" Can't get GetClassHeroInforByID {id}");
}
