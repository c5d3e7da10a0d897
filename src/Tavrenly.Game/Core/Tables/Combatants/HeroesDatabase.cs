namespace Tavrenly.Game.Core;

/// <summary>Every hero and trainer, by id.</summary>
public sealed record HeroesDatabase
{
    public required IReadOnlyDictionary<int, HeroInfor> lsHeroes { get; init; }

    /// <summary>Played on a hero just before it casts.</summary>
    public required IReadOnlyDictionary<Elements, EffectTemplate> fxPreUseSkils { get; init; }

    public HeroInfor? GetHeroByID(int id) =>
        lsHeroes.GetValueOrDefault(id) ?? Lookup.Miss<HeroInfor>($" Can't get Hero {id}");

    public EffectTemplate? GetFxPreUseSkill(Elements element) =>
        fxPreUseSkils.GetValueOrDefault(element) ?? Lookup.Miss<EffectTemplate>($" Can't get Fx {element}");
}
