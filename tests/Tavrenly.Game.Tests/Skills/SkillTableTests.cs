/*
 * Compares real casts of each catalogued skill with its entry in SkillCases. Check resets the
 * arena, casts with the template's numbers replaced, and gets the list of changes from
 * Arena.Watch. It turns each beat into the changes it should cause, strikes those from the list,
 * and fails if one is missing or any are left over. Two further tests keep the catalogue, the
 * cases and the skills' descriptions in step with one another.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Skills;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class SkillTableTests : IDisposable
{
    private const int HeroLevel = 5;
    /// <summary>
    /// The middle of five, so the caster has a neighbour on each side. Among the enemies this is
    /// the boss.
    /// </summary>
    private const int CasterPlace = 2;

    /// <summary>Replaces the templates' numbers, so that none of them can pass for a levelled one.</summary>
    private const float AuthoredPercent = 77;

    /// <summary>A little over one frame, and under the least difference between two skills.</summary>
    private const double TimeSlack = 0.025;

    /// <summary>The formulas' spread of 2% on the ratio, raised to their power.</summary>
    private const double Spread = 0.0275;

    private readonly Arena arena = new();

    public static TheoryData<NameSkill> Skills => [.. SkillCatalogue.Names];

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Every_skill_of_the_table_has_a_class_and_a_case()
    {
        var named = Enum.GetValues<NameSkill>().Except([NameSkill.None]).ToList();

        // GetValues returns the names in the order of their values, and the catalogue must match
        // that order too. The cases are sorted first, so theirs is free.
        Assert.Equal(named, SkillCatalogue.Names);
        Assert.Equal(named, SkillCases.All.Keys.Order());
    }

    [Fact]
    public void A_description_gives_each_levelled_number_that_a_cast_uses_and_damage_as_a_share_of_a_skills_blow()
    {
        // Indexed by Number, where First is 0 and Third is 2. Authored would be 3 and is taken out
        // below.
        string[] placeholders = ["{0}", "{1}", "{2}"];
        foreach (var (skill, (hero, enemy)) in SkillCases.All)
        {
            var text = GameController.Instance.skillsDatabase.lsSkills[skill].skillInfor.inforSkill;
            var beats = (skill.ActsForHeroes() ? hero : []).Concat(skill.ActsForEnemies() ? enemy : []).ToList();
            // Lunges, purges and cleanses carry First merely as a default and use no number, so
            // they are left out. Except also drops repeats.
            foreach (var number in beats.Where(beat => beat.Deed is not (Deed.Lunge or Deed.Purge or Deed.Cleanse)).Select(beat => beat.By).Except([Number.Authored]))
                Assert.True(text.Contains(placeholders[(int)number], StringComparison.Ordinal), $"{skill} does not say {number}: {text}");
            if (beats.Exists(beat => beat is { Deed: Deed.Wound, By: Number.First }))
                Assert.True(text.StartsWith("Deals {0}% damage", StringComparison.Ordinal), $"{skill} words its damage otherwise: {text}");
        }
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_does_all_that_its_case_says_and_no_more_from_either_side_hit_or_miss(NameSkill skill)
    {
        var (hero, enemy) = SkillCases.All[skill];
        // One arena serves four casts, a hit and a miss from each side, so Check has to reset it
        // each time.
        foreach (var misses in new[] { false, true })
        {
            Check(skill, arena.Heroes, arena.Enemies, skill.ActsForHeroes() ? hero : Lunges(hero), misses);
            Check(skill, arena.Enemies, arena.Heroes, skill.ActsForEnemies() ? enemy : Lunges(enemy), misses);
        }

        static Beat[] Lunges(Beat[] beats) => [.. beats.Where(beat => beat.Deed == Deed.Lunge)];
    }

    /// <summary>
    /// Absent statuses stay absent. The mana share is a fraction where the others are percentages,
    /// so 77 becomes 0.77 there.
    /// </summary>
    private static SkillTemplate WithAuthoredNumbers(SkillTemplate template) => template with
    {
        statusEffectInfor = template.statusEffectInfor?.WithValue(AuthoredPercent),
        effectBuffDef = template.effectBuffDef?.WithValue(AuthoredPercent),
        effectShareDamage = template.effectShareDamage?.WithValue(AuthoredPercent),
        dmgEffect = AuthoredPercent,
        reduceMana = AuthoredPercent / 100,
    };

    private void Check(NameSkill skill, IReadOnlyList<BaseCharacter> allies, IReadOnlyList<BaseCharacter> opponents, Beat[] beats, bool misses)
    {
        arena.Reset();
        var caster = allies[CasterPlace];
        // Must follow Reset, which puts accuracy back to 100.
        caster.accuracy = misses ? -1 : 100;
        // Remembers where the log ends, so that a blow from an earlier cast is not taken for this
        // one's.
        var logged = arena.Game.Log.Lines.Count;

        var actual = arena.Watch(() => caster.Cast(skill, HeroLevel, WithAuthoredNumbers));

        var row = GameController.Instance.skillsDatabase.lsSkills[skill];
        var level = caster is Hero ? HeroLevel : SkillInfor.EnemyLevel;
        var firstBlow = arena.Game.Log.Lines.Skip(logged).FirstOrDefault(line => line.Contains(" TakeDamage(")) ?? "";
        // A hero strikes the enemy that Reset selected, at place 1. An enemy's choice is read from
        // the first blow in the log; without one the index is -1, which matches no place as a
        // target.
        var target = caster is Hero ? 1 : arena.Heroes.FindIndex(hero => firstBlow.Contains($"{hero.Node.Name} TakeDamage("));
        var cast = $"{skill} by {caster.GetType().Name}{(misses ? ", missed" : "")}";
        foreach (var beat in beats.Where(beat => !misses || beat.EvenOnAMiss))
        {
            var line = beat.Who is Who.Target or Who.Neighbours or Who.Opponents ? opponents : allies;
            foreach (var place in Enumerable.Range(0, line.Count).Where(place => Reaches(beat.Who, place)))
            {
                // Siphon is reckoned from the blow on the target, not from the caster's own place.
                // Heals, mana and statuses must match exactly, and damage has some slack. On a
                // miss, a status with a levelled number is due with strength 0.
                foreach (var (what, amount, slack) in Expected(beat, line[place], place))
                {
                    // With 0.7 seconds apart, a beat at 1.8 is due at 1.8 + 0.7 × 3 = 3.9 for
                    // place 3.
                    var wanted = new Change(beat.At + beat.Apart * place, line[place].Node.Name, what, amount);
                    var found = actual.Find(change => (change.Whom, change.What) == (wanted.Whom, what)
                        && Math.Abs(change.At - wanted.At) <= TimeSlack && Math.Abs(change.Amount - amount) <= slack);
                    // Find gives null when nothing matches, and Remove then returns false, which
                    // fails the test. Taking the change out keeps it from answering for a second
                    // beat.
                    Assert.True(actual.Remove(found!), $"{cast} lacks {wanted} among:\n{string.Join('\n', actual)}");
                }
            }
        }
        Assert.True(actual.Count == 0, $"{cast} also did:\n{string.Join('\n', actual)}");

        // The line was chosen by the caller, so Opponents and Allies take every place. Neighbours
        // leaves the target out, while CasterAndNeighbours keeps the caster: places 1, 2 and 3.
        bool Reaches(Who who, int place) => who switch
        {
            Who.Target => place == target,
            Who.Neighbours => Math.Abs(place - target) == 1,
            Who.Caster => place == CasterPlace,
            Who.CasterAndNeighbours => Math.Abs(place - CasterPlace) <= 1,
            _ => true,
        };

        // Level 1 has the plain value. At level 5, a value of 100 with an upgrade of 10 would give
        // 100 + 10 × 4 = 140.
        double Percent(Number number) => number switch
        {
            Number.First => row.skillInfor.value + row.skillInfor.valueUpgrade * (level - 1),
            Number.Second => row.skillInfor.value_2 + row.skillInfor.valueUpgrade_2 * (level - 1),
            Number.Third => row.skillInfor.value_3 + row.skillInfor.valueUpgrade_3 * (level - 1),
            _ => AuthoredPercent,
        };

        // At place 0 the ratio is 1000 / 100 = 10, and 10 to the power 1.35 is about 22.4. A blow
        // of 100% then takes about 1,567 from a hero's cast and 336 from an enemy's.
        double Damage(int place, Number by) =>
            (caster is Hero ? 70 : 15) * Math.Pow(Arena.Attack / Arena.DefenceAt(place), 1.35) * Percent(by) / 100;

        (string What, double Amount, double Slack)[] Expected(Beat beat, BaseCharacter whom, int place) => beat.Deed switch
        {
            Deed.Lunge => [("lunge", 0, 0)],
            Deed.Wound => [Roughly(-Damage(place, beat.By))],
            Deed.Siphon => [Roughly(Damage(target, Number.First) * Percent(beat.By) / 100)],
            Deed.Heal => [("health", Math.Ceiling(Arena.Health * Percent(beat.By) / 100), 0)],
            Deed.Drain when whom is Enemy { IsBossKind: false } => [],
            Deed.Drain => [("mana", -Math.Floor(whom.FullMana * Percent(beat.By) / 100), 0)],
            Deed.Purge => [($"loses {Arena.Bad}", 0, 0), ($"loses {Arena.Good}", 0, 0)],
            Deed.Cleanse => [($"loses {Arena.Bad}", 0, 0)],
            _ => [(Gains(beat.Kind), misses && beat.By != Number.Authored ? 0 : Percent(beat.By), 0)],
        };

        string Gains(TypeEffectStatus? kind)
        {
            StatusEffectInfor?[] authored = [row.template.statusEffectInfor, row.template.effectBuffDef, row.template.effectShareDamage];
            // Single throws if the template has several statuses and the beat names no kind, so an
            // unclear case cannot pass.
            var status = authored.OfType<StatusEffectInfor>().Single(each => kind is null || each.typeEffectStatus == kind);
            return $"gains {status.typeEffectStatus} for {status.time}";
        }

        // The 1 allows for rounding on small amounts. For 1,567 the slack is about 43 + 1 = 44.
        static (string, double, double) Roughly(double health) => ("health", health, Math.Abs(health) * Spread + 1);
    }
}
