/*
 * Names the battle's shared effects, each looked up again whenever it is read, and prepares
 * pictures ahead of the fight. InitMap calls Prepare once the team stands in lsHeroPlayer and
 * before the first wave starts. Prepare goes from what this stage and team need, through the
 * scene's layers and the icons, to the common effects in the skin of each element.
 */
using Tavrenly.Game.Skills;

namespace Tavrenly.Game.Battle;

/// <summary>The battle's own effects, and the making ready of every picture that a stage can show.</summary>
public static class BattleArt
{
    public static EffectTemplate HeroFall => EffectTemplate.Get("hero-fall");

    public static EffectTemplate ReadySpark => EffectTemplate.Get("ready-spark");

    public static EffectTemplate EnemyArrival => EffectTemplate.Get("enemy-arrival");

    public static EffectTemplate EnemyMenace => EffectTemplate.Get("enemy-menace");

    public static EffectTemplate EnemySmoke => EffectTemplate.Get("enemy-smoke");

    public static EffectTemplate TroopFade => EffectTemplate.Get("troop-fade");

    public static EffectTemplate Confetti => EffectTemplate.Get("victory-confetti");

    public static EffectTemplate Embers => EffectTemplate.Get("defeat-embers");

    /// <summary>Has everything rasterised while the curtain is still down, so that nothing pops in during the fight.</summary>
    public static void Prepare(MainBattleController battle, StageInfor stage)
    {
        var root = GameController.Instance;
        var scene = battle.mainBattleScene;
        // Goes through the candidates, not a drawn roster: SpawnWave draws at random when the wave
        // comes, so who will appear is not known yet.
        foreach (var candidate in stage.waveInfors.Values.SelectMany(wave => wave.Candidates()).Distinct())
        {
            if (root.enemiesDatabase.GetEnemyByID(candidate.iDEnemy) is not { } row)
                continue;
            Art.Prepare(new EnemyFigure(row.enemyTemplate, candidate.element, root.enemiesDatabase.lsSprites[candidate.element]));
            // Both gauges are needed, since SpawnWave settles isCrowded by the size of the roster
            // it draws.
            Art.Prepare(new EnemyGauge(candidate.element, candidate.typeEnemy, isCrowded: false));
            Art.Prepare(new EnemyGauge(candidate.element, candidate.typeEnemy, isCrowded: true));
            SkillFactory.Prepare(candidate.skill, candidate.element);
        }
        foreach (var hero in battle.lsHeroPlayer)
            SkillFactory.Prepare(hero.Infor.skillHero, hero.Element);

        // Takes the scene's direct children except the board, so a layer added to the scene's
        // Layout is covered without a change here.
        Art.Prepare(scene.Node.Children.Where(layer => layer != battle.shapesManager.Node).ToArray());
        Art.Prepare(FoodDrop.Template.Create());
        TouchEffect.Sparkle.Prepare();
        foreach (var icon in root.statusEffectDatabase.sprStatusEffects.Values)
            Art.Prepare(icon, StatusEffect.Size);
        foreach (var troop in root.troopsDatabase.lsTroops.Values)
            Art.Prepare(troop.icon, Troops.PictureSize);
        foreach (var effect in CommonEffects(root))
        {
            // The work is a product: one more common effect costs as many preparations as there
            // are elements.
            foreach (var element in Enum.GetValues<Elements>())
                effect.Skinned(element.Skin()).Prepare();
        }
    }

    /// <summary>
    /// Entries added to the databases come along by themselves, while an effect named in this class
    /// has to be listed by hand. Confetti and Embers are created inside DialogWinLose, which is one
    /// of the scene's children.
    /// </summary>
    private static IEnumerable<EffectTemplate> CommonEffects(GameController root) =>
    [
        HeroFall, EnemyArrival, EnemySmoke, TroopFade,
        .. root.fxDatabase.effects.Values,
        .. root.fxDatabase.animatorEffects.Values,
        .. root.fxDatabase.effectsElement.Values.SelectMany(effects => effects.Values),
        .. root.troopsDatabase.DashEffects.Values,
        .. root.heroesDatabase.fxPreUseSkils.Values,
    ];
}
