/*
 * Checks the skills table row by row, then each row's template and effects. CheckSkills first
 * gathers the skills that normal heroes and stage enemies carry, so a row can be compared with its
 * users. CheckTemplate and CheckEffects take their demands from SkillCatalogue, so a change to a
 * skill's class can make its unchanged row fail.
 */
using Tavrenly.Game.Skills;

namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private void CheckSkills()
    {
        var skills = tables.skillsDatabase.lsSkills;
        var table = In(TableFiles.Skills, "lsSkills");
        table.Holds(skills, Enum.GetValues<NameSkill>().Except([NameSkill.None]));

        // A set, because several heroes and enemies may share a skill and each row asks only
        // whether it is carried.
        var carried = tables.heroesDatabase.lsHeroes.Values
            .Where(hero => hero.typeHero == TypeHero.Normal)
            .Select(hero => hero.skillHero)
            .Concat(tables.mapsDatabase.maps.Values.SelectMany(CandidatesOf).Select(enemy => enemy.skill))
            .ToHashSet();
        foreach (var (name, skill, check) in table.Each(skills))
        {
            // A skill that acts for neither side is excused from having a carrier.
            check.Require(!name.HasEffect() || carried.Contains(name), "no hero and no enemy of any stage carries it");
            check.Require(SkillCatalogue.Names.Contains(name), "no skill class performs it");
            check.At("skillInfor.nameSkill").Is(skill.skillInfor.nameSkill, name);
            check.At("skillInfor.inforSkill").Require(IsFormat(skill.skillInfor), "may hold only the placeholders {0}, {1} and {2}");

            // Level 0 gives the authored number minus one gain, the lowest that a cast uses here:
            // 10 with a gain of 12 would be -2, and is refused.
            const int enemies = SkillInfor.EnemyLevel;
            check.At("skillInfor").Require(
                skill.skillInfor.Value_1(enemies) >= 0 && skill.skillInfor.Value_2(enemies) >= 0 && skill.skillInfor.Value_3(enemies) >= 0,
                "a number is smaller than its gain for each level");
            CheckTemplate(name, skill, check.At("template"));
            CheckEffects(name, skill.template, check.At("template"));
        }
    }

    private static void CheckTemplate(NameSkill name, Skill skill, FieldCheck check)
    {
        var template = skill.template;
        var applied = SkillCatalogue.Of(name).Statuses;
        CheckStatus(nameof(template.statusEffectInfor), template.statusEffectInfor);
        CheckStatus(nameof(template.effectBuffDef), template.effectBuffDef);
        CheckStatus(nameof(template.effectShareDamage), template.effectShareDamage);
        if (name == NameSkill.Tackle)
            check.At("dmgEffect").Positive(template.dmgEffect);
        check.At("reduceMana").Between(template.reduceMana, 0, 1);

        void CheckStatus(string field, StatusEffectInfor? status)
        {
            var isRead = applied.Contains(field);
            // Works both ways: a status the skill applies must be set, and one it does not apply
            // must be left out.
            check.At(field).Require(status is not null == isRead, isRead ? "is missing" : "is never applied by this skill");
            if (status is null)
                return;
            check.At(field).At("time").Positive(status.time);
            // The leading space keeps 2 turns from matching "12 turns", and the singular "turn"
            // matches both "1 turn" and "2 turns".
            check.At(field).At("time").Require(
                skill.skillInfor.inforSkill.Contains($" {status.time} turn", StringComparison.Ordinal),
                "is not the number of turns that the description promises");
        }
    }

    private static bool IsFormat(SkillInfor skill)
    {
        // Formatting is the test itself: "{3}" or an unclosed brace throws FormatException, and an
        // empty description fails on its length.
        try
        {
            return skill.InforSkill(1).Length > 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
