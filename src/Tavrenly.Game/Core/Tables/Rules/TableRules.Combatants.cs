/*
 * Checks heroes, troops and enemies against their own keys, their stat ranges and the tables they
 * refer to. A broken rule goes to the fault list through FieldCheck and the run carries on, so one
 * pass can report several faults. Heroes are held against the troops and against the item kinds
 * that grant trainers, while each enemy row passes through the crown and caster helpers. The
 * caster rule also judges the enemies described inside waves, so changing it changes what a map
 * may hold.
 */
namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private void CheckHeroes()
    {
        var heroes = tables.heroesDatabase.lsHeroes;
        var table = In(TableFiles.Heroes, "lsHeroes");
        foreach (var (id, hero, check) in table.Each(heroes))
        {
            check.At("ID").Is(hero.ID, id);
            check.At("star").Between(hero.star, 1, MaxStar);
            CheckStats(check, hero.ATK, hero.DEF, hero.HP);
            check.At("skillHero").Require(hero.skillHero.ActsForHeroes(), $"{hero.skillHero} does nothing when a hero casts it");
            // An unknown troop id yields null, which equals no element, so this one rule catches
            // both a missing troop and a troop of another element.
            check.At("IDTroop").Require(
                tables.troopsDatabase.lsTroops.GetValueOrDefault(hero.IDTroop)?.element == hero.element,
                $"must name a troop of the element {hero.element}");
            // The deltas are what a hero gains on top of its base stats, so 0 is allowed and means
            // no growth. A null parameter object fails the pattern too.
            check.At("upgradeParameterHero").Require(
                hero.upgradeParameterHero is { ATK_delta: >= 0, DEF_delta: >= 0, HP_delta: >= 0 },
                "a maximum is below its base stat");
        }

        // A new game begins with heroes 0 to 4, victories drop those and 10 to 14, and the banners show off the rest.
        foreach (var (star, firstId) in Stars.Zip([0, 10, 15, 40, 45]))
        {
            // Each star owns a block of consecutive ids, one per element in the order of the
            // enum's numbers. In the block that starts at 10, the element numbered 2 must be hero
            // 12.
            foreach (var element in Enum.GetValues<Elements>())
                RequireHero(firstId + (int)element, TypeHero.Normal, element, star);
        }

        // ClaimTrainerHero adds a trainer by id without looking it up, so a wrong id would reach
        // the saved inventory unnoticed. Every kind that maps to a trainer is therefore matched
        // here by element and tier.
        foreach (var kind in Enum.GetValues<TypeItem>())
        {
            if (kind.AsTrainer() is { } trainer)
                RequireHero(trainer.HeroId, TypeHero.Trainer, trainer.Element, trainer.Tier);
        }

        In(TableFiles.Heroes, "fxPreUseSkils").HoldsEveryKey(tables.heroesDatabase.fxPreUseSkils);

        // The place is built from the id alone, so a hero that is absent is still reported under
        // its own id.
        void RequireHero(int id, TypeHero type, Elements element, int star) => table.At(id).Require(
            heroes.TryGetValue(id, out var hero) && (hero.typeHero, hero.element, hero.star) == (type, element, star),
            $"must be a {star}-star {element} hero of the type {type}");
    }

    private void CheckTroops()
    {
        var troops = tables.troopsDatabase.lsTroops;
        var table = In(TableFiles.Troops, "lsTroops");
        foreach (var (id, troop, check) in table.Each(troops))
        {
            check.At("ID").Is(troop.ID, id);
            check.At("ATK").Between(troop.ATK, 0, 1);
            check.At("DEF").Between(troop.DEF, 0, 1);
            check.At("HP").Between(troop.HP, 0, 1);
            check.At("critChance").Between(troop.critChance, 0, 100);
        }

        // An element's number doubles as the id of its troop. Troops under other ids are allowed
        // and only pass the loop above.
        foreach (var element in Enum.GetValues<Elements>())
            table.At((int)element)
                .Require(troops.GetValueOrDefault((int)element)?.element == element, $"must be a troop of the element {element}");
        In(TableFiles.Troops, "DashEffects").HoldsEveryKey(tables.troopsDatabase.DashEffects);
    }

    private void CheckEnemies()
    {
        var enemies = tables.enemiesDatabase;
        In(TableFiles.Enemies, "lsSprites").HoldsEveryKey(enemies.lsSprites);
        In(TableFiles.Enemies, "lsSpriteShapes").HoldsEveryKey(enemies.lsSpriteShapes);
        In(TableFiles.Enemies, "lsSpriteBgIcon").HoldsEveryKey(enemies.lsSpriteBgIcon);
        In(TableFiles.Enemies, "lsSpriteOutlineIcon").HoldsEveryKey(enemies.lsSpriteOutlineIcon);
        foreach (var (id, row, check) in In(TableFiles.Enemies, "lsEnemies").Each(enemies.lsEnemies))
        {
            var enemy = row.enemyInfor;
            var infor = check.At("enemyInfor");
            infor.At("ID").Is(enemy.ID, id);
            CheckStats(infor, enemy.ATK, enemy.DEF, enemy.HP);
            CheckCaster(infor, enemy.typeEnemy, enemy.skill, enemy.mana);
            check.At("enemyTemplate.width").Positive(row.enemyTemplate.width);
            check.At("enemyTemplate.height").Positive(row.enemyTemplate.height);
            CheckCrown(check.At("enemyTemplate.crown"), enemy.typeEnemy, row.enemyTemplate);
        }
    }

    /// <summary>
    /// Only a mini-boss must have a crown, but a crown on any other type is checked just as
    /// strictly, since it has to name a real part of the figure.
    /// </summary>
    private static void CheckCrown(FieldCheck check, TypeEnemy type, EnemyTemplate template)
    {
        check.Require(type != TypeEnemy.MiniBoss || template.crown is not null, "a mini-boss must wear a crown");
        if (template.crown is not { } crown)
            return;
        check.At("part").Require(template.figure.Parts.Any(part => part.Name == crown.part), $"{template.figure} has no part {crown.part}");
        check.At("width").Positive(crown.width);
    }

    /// <summary>
    /// An ordinary enemy must have no skill, and its mana is then ignored. Other types need a skill
    /// that works for enemies and mana above 0.
    /// </summary>
    private static void CheckCaster(FieldCheck check, TypeEnemy type, NameSkill skill, int mana)
    {
        if (type == TypeEnemy.Enemy)
        {
            check.At("skill").Require(skill == NameSkill.None, "only mini-bosses and bosses cast skills");
            return;
        }

        check.At("skill").Require(skill.ActsForEnemies(), $"{skill} does nothing when an enemy casts it");
        check.At("mana").Positive(mana);
    }
}
