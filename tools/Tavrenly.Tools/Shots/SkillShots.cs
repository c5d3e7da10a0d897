/*
 * Makes one shot for each skill. Stage looks up who carries the skill, builds a battle around that
 * caster, wounds everyone and casts; TellingMoment says how long after the cast the picture is
 * taken. A skill without an entry there gets 1.42 seconds.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Core;
using static Tavrenly.Game.Core.NameSkill;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Tools;

/// <summary>Every skill in mid-cast, by the hero or the enemy that carries it in the game.</summary>
internal static class SkillShots
{
    /// <summary>
    /// The caster's index in the team as it is put together, and again in lsHeroPlayer.
    /// </summary>
    private const int CasterPlace = 1;

    /// <summary>
    /// Underscores are dropped from the name: Fire_Ball becomes skills/FireBall.
    /// </summary>
    [Shot]
    private static IEnumerable<Shot> All() => Enum.GetValues<NameSkill>().Except([None]).Select(skill =>
        new Shot($"skills/{skill.ToString().Replace("_", "")}", game => Stage(game, skill, TellingMoment(skill))));

    /// <summary>In seconds from the cast.</summary>
    private static double TellingMoment(NameSkill skill) => skill switch
    {
        Axe_Throw or Blade_Throw or White_Heat => 0.16,
        Focused_Shot or Fierce_Slash => 0.4,
        Minor_Healing or White_Prayer or Solid_Harmony or Rage_Growth or Attack_Rally or Defensive_Tactics => 0.55,
        Tearing_Burst or Forge_Rush or Tackle => 0.9,
        Piercing_Shot or Unholy_Light or Fire_Breath => 1.03,
        Fire_Ball or Hacking_Attack or Dark_Barrage => 1.13,
        Water_Blast or Sharp_Cut => 1.33,
        Frost_Breath or Poison_Breath or Poison_Traps or Blinding_Curse or Icy_Touch or Healing_Chant => 1.6,
        Weakening_Curse or Throwing_Stars or Piercing_Tusk or Tactical_Cuts => 1.92,
        Wall_Of_Blades => 2.2,
        Creeping_Vines or Landslide => 2.57,
        Solar_Punch => 3.58,
        _ => 1.42,
    };

    private static void Stage(HeadlessGame game, NameSkill skill, double seconds)
    {
        var root = GameController.Instance;
        var hero = root.heroesDatabase.lsHeroes.Values.FirstOrDefault(each => each.typeHero == TypeHero.Normal && each.skillHero == skill);
        // Looks for an enemy only when no hero has the skill: the condition tests hero first, so
        // boss stays null otherwise.
        var boss = root.mapsDatabase.maps.Values
            .SelectMany(zone => zone.stages.Values)
            .SelectMany(stage => stage.waveInfors.Values)
            .SelectMany(wave => wave.Candidates())
            .FirstOrDefault(enemy => hero is null && enemy.skill == skill);

        // The caster is taken out before four are kept, so it can't appear twice. Hero 16 gives
        // 15, 16, 17, 18, 19; a hero outside the list, such as 11, gives 15, 11, 16, 17, 18. Hero
        // 12 fills the place when an enemy casts.
        var team = new List<int> { 15, 16, 17, 18, 19 }.Where(id => id != hero?.ID).Take(4).ToList();
        team.Insert(CasterPlace, hero?.ID ?? 12);
        // The remainder keeps the zone within the maps: with 20 of them, skill value 23 is fought
        // in zone 3.
        var battle = game.EnterStage(zone: (int)skill % root.mapsDatabase.maps.Count, stage: 0, [.. team]);
        var enemies = game.FaceEnemies([Foe(0), boss ?? Foe(24), Foe(1)], TypeSpawnEnemy.E_3_2, health: 2400, attack: 220);
        battle.SetEnemyTarget(enemies[1], isPlayerChoose: false);
        foreach (var member in battle.lsHeroPlayer.Concat<BaseCharacter>(enemies))
        {
            // Wounded, so that a heal has something to fill.
            member.currentHP = MathF.Round(member.HP * 0.7f);
            member.RefreshUI();
        }
        // Lets the wave come to rest, so that the seconds below count from the cast alone.
        game.Run(2);

        // The boss was put at index 1 above. If neither side carries the skill, the hero at
        // CasterPlace casts it.
        BaseCharacter caster = boss is null ? battle.lsHeroPlayer[CasterPlace] : enemies[1];
        caster.Cast(skill);
        game.Run(seconds);
    }
}
