/*
 * Covers what the table of cases cannot: taps, chance, deaths in the middle of a cast, the next
 * wave, shown texts and missing effects. Each test gets a new Arena, casts a skill, and often
 * fells somebody or changes the selection before the skill lands. It then reads the outcome from
 * the changes that Arena.Watch returns, or runs the game on and looks at the combatants and
 * effects. When a cast is made before Watch, the times and changes that Watch reports start from
 * that later moment.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Game.Core.NameSkill;

namespace Tavrenly.Game.Tests;

public sealed class SkillTests : IDisposable
{
    private readonly Arena arena = new();

    private Hero Caster => arena.Heroes[2];

    private Enemy Boss => arena.Enemies[2];

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_tapped_hero_casts_its_own_skill_at_the_enemy_that_was_selected_then()
    {
        var changes = arena.Watch(() =>
        {
            // The enemy is selected before the hero is tapped, and the selection moves to the boss
            // a second later. A wound on the first enemy alone shows that the target is settled
            // when the cast begins.
            arena.Game.Tap(arena.Enemies[3]);
            arena.Game.Tap(arena.Heroes[4].Charged());
            arena.Battle.After(1, () => arena.Battle.SetEnemyTarget(Boss, isPlayerChoose: true));
        });

        Assert.Equal([arena.Enemies[3].Node.Name], Wounded(changes));
    }

    [Fact]
    public void Accuracy_is_the_chance_to_hit()
    {
        // At 65% about 260 of 400 should hit. The bounds of 232 and 296 leave room for chance.
        const int casts = 400;
        Caster.accuracy = 65;

        var hits = Enumerable.Range(0, casts).Count(_ =>
        {
            // Starts each round from 1, so that any heal shows. Minor_Healing acts at once, so no
            // frame has to pass before the check.
            Caster.currentHP = 1;
            Caster.Cast(Minor_Healing);
            return Caster.currentHP > 1;
        });

        Assert.InRange(hits, casts * 0.58, casts * 0.74);
    }

    [Theory]
    [InlineData(Chilling_Slash, true, "")]
    [InlineData(Purple_Strike, true, "")]
    [InlineData(Dark_Barrage, false, "0234")]
    [InlineData(Hacking_Attack, true, "0234")]
    [InlineData(Fire_Ball, false, "0234")]
    [InlineData(Fire_Breath, false, "0234")]
    [InlineData(Frost_Breath, true, "0234")]
    [InlineData(Weakening_Curse, true, "")]
    [InlineData(Axe_Throw, false, "")]
    [InlineData(Solar_Punch, true, "")]
    [InlineData(Forge_Rush, true, "02")]
    [InlineData(Throwing_Stars, true, "")]
    public void A_target_that_dies_during_the_cast_is_not_replaced_and_gains_no_status(NameSkill skill, bool showsHit, string wounded)
    {
        var victim = arena.Enemies[1];
        var hit = GameController.Instance.skillsDatabase.lsSkills[skill].template.effectHit?.Name;
        var shown = false;
        // Looks every 0.05 seconds, since an effect may be gone by the end. The name alone would
        // not do, because the same effect may appear over other enemies, so its place is compared
        // too.
        arena.Battle.Every(0.05f, () => shown |= arena.Effects.Any(effect =>
            effect.Node.Name == hit && Math.Abs(effect.Node.Position.X - victim.Node.Position.X) < 0.01f));
        Caster.Cast(skill);
        // Falls before any frame has passed, so the blow is still to come. It also falls before
        // Watch takes its first look, which keeps this loss of health out of the changes.
        Arena.Fell(victim);

        var changes = arena.Watch(() => { });

        // Each digit is a place among the enemies: "02" stands for the first and third. Without
        // digits, nobody may be wounded.
        Assert.Equal(wounded.Select(place => arena.Enemies[place - '0'].Node.Name), Wounded(changes));
        Assert.Empty(victim.lsEffects);
        Assert.Equal(showsHit, shown);
    }

    [Theory]
    [InlineData(Solar_Punch)]
    [InlineData(Wall_Of_Blades)]
    [InlineData(Throwing_Stars)]
    public void A_cast_that_outlasts_its_wave_leaves_the_next_one_alone(NameSkill skill)
    {
        arena.Battle.SetEnemyTarget(arena.Enemies[^1], isPlayerChoose: true);
        Caster.Cast(skill);
        // Ends the wave while the cast is still running, then calls for the next one. The two
        // seconds run below give the rest of the cast time to act on the new enemies.
        arena.Enemies.ForEach(Arena.Fell);
        arena.Battle.OnHandleNextTurn();
        arena.Game.WaitUntil(() => arena.Battle.lsEnemyCurrent.Count > 0);
        var wave = arena.Battle.GetEnemyCurrent_All();
        arena.Game.Run(2);

        Assert.All(wave, enemy => Assert.Equal((enemy.HP, 0), (enemy.currentHP, enemy.lsEffects.Count)));
    }

    [Fact]
    public void A_heal_shows_its_amount_over_everybody_who_gets_it()
    {
        Arena.Fell(arena.Heroes[0]);
        // Lets the fall play out first, so that the labels read below belong to the heal.
        arena.Game.Run(2);
        Caster.Cast(Minor_Healing);

        var texts = arena.Battle.mainBattleScene.tfTextUpParent.FindAll<Label>().Select(label => label.Text);
        // Four of the five heroes are left. The caster began at half health, so what it has above
        // that is the amount healed.
        Assert.Equal(Enumerable.Repeat($"+{Caster.currentHP - Arena.Health / 2}", 4), texts);
    }

    [Fact]
    public void A_neighbour_that_dies_under_the_beams_is_not_struck()
    {
        Caster.Cast(Unholy_Light);
        // The beams strike at 1.5 seconds, so the neighbour falls half a second before them.
        arena.Game.Run(1);
        Arena.Fell(arena.Enemies[0]);

        Assert.Equal([arena.Enemies[1].Node.Name, Boss.Node.Name], Wounded(arena.Watch(() => { })));
    }

    [Fact]
    public void Nothing_erupts_under_a_hero_that_fell_during_the_volleys()
    {
        Boss.Cast(Creeping_Vines);
        // The hero falls at 0.5 seconds and the markers are read at 1.5, before the blow that is
        // due at 2.65.
        arena.Game.Run(0.5);
        Arena.Fell(arena.Heroes[0]);
        arena.Game.Run(1);

        var markers = arena.Effects.Where(effect => effect.Node.Name == Skills.CreepingVines.Rise);
        Assert.Equal(arena.Heroes.Skip(1).Select(hero => hero.Node.Position.X), markers.Select(marker => marker.Node.Position.X));
    }

    [Theory]
    [InlineData(Healing_Chant, true)]
    [InlineData(Weakening_Curse, true)]
    [InlineData(Bleeding_Stab, false)]
    public void A_team_heal_raises_a_hero_that_fell_during_the_cast_but_not_one_that_fell_before(NameSkill skill, bool raisesCaster)
    {
        Arena.Fell(arena.Heroes[0]);
        Caster.Cast(skill);
        Arena.Fell(Caster);
        // Two seconds cover the latest of these heals, at 1.75. Bleeding_Stab heals its caster
        // alone and must not raise it.
        arena.Game.Run(2);

        Assert.Equal((true, !raisesCaster), (arena.Heroes[0].IsDeath(), Caster.IsDeath()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cast_with_no_opponent_left_ends_quietly(bool byHero)
    {
        IEnumerable<BaseCharacter> opponents = byHero ? arena.Enemies : arena.Heroes;
        opponents.ToList().ForEach(Arena.Fell);
        BaseCharacter caster = byHero ? Caster : Boss;

        // Casts all the skills with no frame between them, so their delayed steps run together in
        // the two seconds below.
        foreach (var skill in SkillCases.All.Keys)
            caster.Cast(skill);
        arena.Game.Run(2);

        Assert.Empty(arena.Game.Log.Faults);
        Assert.DoesNotContain(arena.Effects, effect => effect.Node.Name.StartsWith("hit-", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Piercing_Tusk, true, 1.75)]
    [InlineData(Piercing_Strike, true, 1.25)]
    [InlineData(Fire_Breath, true, 1.35)]
    [InlineData(Axe_Throw, true, 0.5)]
    [InlineData(Solar_Punch, true, 1.9)]
    [InlineData(Throwing_Stars, true, null)]
    [InlineData(Icy_Touch, true, null)]
    [InlineData(Tackle, false, 0.5)]
    [InlineData(Landslide, false, 2.65)]
    [InlineData(Sharp_Cut, false, null)]
    public void Without_its_effects_a_skill_skips_only_the_steps_that_they_carry(NameSkill skill, bool byHero, double? landsAt)
    {
        BaseCharacter caster = byHero ? Caster : Boss;

        // An empty template takes away the effects and the statuses. Lunges are dropped from the
        // list because they do not depend on the template.
        var changes = arena.Watch(() => caster.Cast(skill, alter: _ => new SkillTemplate())).FindAll(change => change.What != "lunge");

        // A null time means that the skill should do nothing at all without its effects.
        Assert.Equal(landsAt is null, changes.Count == 0);
        // Frame times are rounded to compare with the written ones: frame 81 is 81 / 60 = 1.35.
        Assert.All(changes, change => Assert.Equal(("health", landsAt), (change.What, Math.Round(change.At, 2))));
    }

    /// <summary>
    /// Gives a name for each wound, repeats included, so a second blow on the same combatant would
    /// show. Wounds in the same frame come in order of place, heroes first.
    /// </summary>
    private static IEnumerable<string> Wounded(List<Change> changes) =>
        changes.Where(change => change is { What: "health", Amount: < 0 }).Select(change => change.Whom);
}
