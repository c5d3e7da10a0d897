/*
 * Holds the expected outcome of each skill as data, for SkillTableTests to compare with real
 * casts. Each entry pairs the beats of a hero's cast with those of an enemy's, and the small
 * helpers below build them. Times are seconds from the start of the cast, and a beat applies to a
 * missed cast only if it is marked Always. The numbers in a beat name where an amount comes from,
 * so the amounts themselves are worked out by the test.
 */
using static Tavrenly.Game.Core.NameSkill;
using static Tavrenly.Game.Tests.Number;
using static Tavrenly.Game.Tests.Who;

namespace Tavrenly.Game.Tests;

/// <summary>
/// All that each skill does when a hero casts it, and when an enemy does. A side for which the skill's class says that it
/// does not act keeps only its lunges.
/// </summary>
internal static class SkillCases
{
    /// <summary>
    /// Order within a side does not matter, as the test looks for each beat among all the changes.
    /// In Unholy_Light the neighbours' wound is the one beat marked Always, so a miss should leave
    /// that and nothing else. Tactical_Cuts by an enemy uses Apart: the hero at place 4 is due at
    /// 1.8 + 4 × 0.7 = 4.6 seconds, which must stay within the time that Arena watches. A key
    /// written twice would not fail, since the later entry replaces the earlier.
    /// </summary>
    public static readonly Dictionary<NameSkill, (Beat[] Hero, Beat[] Enemy)> All = new()
    {
        [Chilling_Slash] = (Blow(1.25, Target, Second), [Lunge(0.75), .. Blow(1.25, Target, Authored)]),
        [Furious_Bite] = Both(lunge: 0.75, Blow(1.25, Target)),
        [Poison_Bite] = Both(lunge: 0.75, Blow(1.25, Target, Authored)),
        [Poison_Claw] = (Blow(1.25, Target, Second), [Lunge(0.75), .. Blow(1.25, Target, Authored)]),
        [Paralyzing_Smash] = (Blow(1.75, Target, Authored), [Lunge(0.75), .. Blow(1.25, Target, Authored)]),
        [Piercing_Tusk] = (Blow(1.75, Target), [Lunge(0.75), Wound(1.25, Target)]),
        [Piercing_Shot] = Both(lunge: 0.75, Blow(1.1, Target, Second)),

        [Piercing_Strike] = Both(lunge: 0.75, [Wound(1.25, Target), Purge(1.25)]),
        [Purple_Strike] = ([Wound(1, Target), Purge(1.35)], [Lunge(0.75), Wound(1.25, Target), Purge(1.25)]),
        [Bleeding_Stab] = Both(lunge: 0.75, [Wound(1.25, Target), new(1.75, Deed.Siphon, Caster, Second)]),

        [Dark_Barrage] = Both(lunge: 1, Blow(1, Opponents, Authored)),
        [Hacking_Attack] = Both(lunge: 1, Blow(1, Opponents)),
        [Tearing_Burst] = Both(lunge: null, Blow(0.75, Opponents)),

        [Focused_Shot] = Both(lunge: null, []),
        [Fierce_Slash] = Both(lunge: null, []),

        [Fire_Ball] = Both(lunge: 0.8, Blow(1.35, Opponents, Authored)),
        [Fire_Breath] = Both(lunge: 0.8, Blow(1.35, Opponents)),
        [Frost_Breath] = Both(lunge: 0.8, Blow(1.35, Opponents, Authored)),
        [Blinding_Curse] = Both(lunge: 0.8, Blow(1.35, Opponents, Authored)),
        [Poison_Breath] = Both(lunge: 0.8, Blow(1.35, Opponents, Authored)),
        [Poison_Traps] = (Blow(1.3, Opponents, Second), [Lunge(0.75), .. Blow(1.3, Opponents, Authored)]),
        [Water_Blast] = Both(lunge: 0.5, Blow(1.05, Opponents)),

        [Weakening_Curse] = (
            [Status(1.35, Opponents, Second).Always, Heal(1.6)],
            [Lunge(0.8), Status(1.35, Opponents, Authored).Always, Heal(1.6)]),
        [Icy_Touch] = Both(lunge: null, [new Beat(1.25, Deed.Cleanse, Allies).Always, Status(1.3, Opponents, Second)]),

        [Axe_Throw] = Both(lunge: null, Blow(0.5, Target)),
        [Blade_Throw] = Both(lunge: null, Blow(0.45, Target)),
        [White_Heat] = Both(lunge: null, Blow(0.5, Target)),
        [Solar_Punch] = Both(lunge: null, Blow(3.4, Target, Authored)),

        [Minor_Healing] = Both(lunge: null, [Heal(0)]),
        [Healing_Chant] = Both(lunge: null, [Heal(1)]),
        [White_Prayer] = Both(lunge: null, [Heal(0)]),
        [Solid_Harmony] = Both(lunge: null, [
            Heal(0),
            Boost(Second) with { Kind = TypeEffectStatus.Buff_DEF },
            Boost(Authored) with { Kind = TypeEffectStatus.ShareDamage }]),
        [Rage_Growth] = Both(lunge: null, [Boost(Second)]),
        [Attack_Rally] = Both(lunge: null, [Boost(Second)]),
        [Defensive_Tactics] = Both(lunge: null, [Boost(Second)]),

        [Forge_Rush] = Both(lunge: null, [Wound(1, Target), Wound(1, Neighbours, Second)]),
        [Tackle] = Both(lunge: null, [Wound(1, Target), Wound(1, Neighbours, Authored).Always]),
        [Unholy_Light] = Both(lunge: null, [.. Blow(1.5, Target, Third), Wound(1.5, Neighbours, Second).Always, Status(1.5, Neighbours, Third)]),
        [Wall_Of_Blades] = Both(lunge: 2.5, [Wound(2.5, Opponents), Status(3, CasterAndNeighbours, Second).Always]),

        [Sharp_Cut] = Both(lunge: 0.75, [Wound(1.25, Target), Drain(1.25, Target, Second)]),
        [Throwing_Stars] = Both(lunge: 0.75, [Wound(2.2, Target), Drain(2.2, Target, Authored)]),
        [Tactical_Cuts] = (
            [Wound(1.8, Opponents), Drain(1.8, Opponents, Second)],
            [Lunge(0.75), Wound(1.8, Opponents) with { Apart = 0.7 }, Drain(1.8, Opponents, Second) with { Apart = 0.7 }]),

        [Creeping_Vines] = Both(lunge: 0, Blow(2.65, Opponents, Authored)),
        [Landslide] = Both(lunge: 0, Blow(2.65, Opponents, Authored)),
    };

    /// <summary>
    /// Gives both sides the same beats and puts a lunge before the enemy's. Null means no lunge,
    /// while 0 means one at the very start. Both(0.75, Blow(1.25, Target)) is a wound for the hero,
    /// and a lunge at 0.75 and then that wound for the enemy.
    /// </summary>
    private static (Beat[] Hero, Beat[] Enemy) Both(double? lunge, Beat[] beats) => (beats, lunge is { } at ? [Lunge(at), .. beats] : beats);

    /// <summary>
    /// The wound goes by the first number whatever is passed; the argument chooses the number for
    /// the status alone. Blow(1.25, Target, Second) is a wound by First and a status by Second,
    /// both at 1.25.
    /// </summary>
    private static Beat[] Blow(double at, Who who, Number? status = null) =>
        status is { } by ? [Wound(at, who), Status(at, who, by)] : [Wound(at, who)];

    /// <summary>
    /// Marked Always because an enemy moves forward whether or not it hits.
    /// </summary>
    private static Beat Lunge(double at) => new Beat(at, Deed.Lunge, Caster).Always;

    private static Beat Wound(double at, Who who, Number by = First) => new(at, Deed.Wound, who, by);

    /// <summary>
    /// Leaves Kind null, which works while the skill's template has a single status. With more than
    /// one, the entry must name the kind, as Solid_Harmony does.
    /// </summary>
    private static Beat Status(double at, Who who, Number by) => new(at, Deed.Status, who, by);

    /// <summary>
    /// A missed cast still gives the status, but the test then expects a strength of 0 unless the
    /// number is Authored.
    /// </summary>
    private static Beat Boost(Number by) => Status(0, Allies, by).Always;

    /// <summary>
    /// Goes by the first number and is not expected on a miss.
    /// </summary>
    private static Beat Heal(double at) => new(at, Deed.Heal, Allies);

    /// <summary>
    /// The number is a percentage of full mana. The test expects no loss from enemies that are not
    /// of a boss kind, so Opponents may be given here even so.
    /// </summary>
    private static Beat Drain(double at, Who who, Number by) => new(at, Deed.Drain, who, by);

    /// <summary>
    /// Reaches the whole opposing line, even when the wound beside it strikes one target, and takes
    /// away both of Arena's starting statuses.
    /// </summary>
    private static Beat Purge(double at) => new Beat(at, Deed.Purge, Opponents).Always;
}
