namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private void CheckSkills()
    {
        var skills = tables.skillsDatabase.lsSkills;
        var table = In(TableFiles.Skills, "lsSkills");
        table.Holds(skills, Enum.GetValues<NameSkill>().Except([NameSkill.None]));

        var carried = tables.heroesDatabase.lsHeroes.Values
            .Where(hero => hero.typeHero == TypeHero.Normal)
            .Select(hero => hero.skillHero)
            .Concat(tables.mapsDatabase.maps.Values.SelectMany(CandidatesOf).Select(enemy => enemy.skill))
            .ToHashSet();
        foreach (var (name, skill, check) in table.Each(skills))
        {
            check.Require(!name.HasEffect() || carried.Contains(name), "no hero and no enemy of any stage carries it");
            check.At("skillInfor.nameSkill").Is(skill.skillInfor.nameSkill, name);
            check.At("skillInfor.inforSkill").Require(IsFormat(skill.skillInfor), "may hold only the placeholders {0}, {1} and {2}");

            // Enemies cast at level 0, one step below the authored numbers.
            check.At("skillInfor").Require(
                skill.skillInfor.Value_1(0) >= 0 && skill.skillInfor.Value_2(0) >= 0 && skill.skillInfor.Value_3(0) >= 0,
                "a number is smaller than its gain for each level");
            CheckTemplate(name, skill, check.At("template"));
            CheckEffects(name, skill.template, check.At("template"));
        }
    }

    private static void CheckTemplate(NameSkill name, Skill skill, FieldCheck check)
    {
        var template = skill.template;
        CheckStatus("statusEffectInfor", template.statusEffectInfor, AppliesStatus(name));
        CheckStatus("effectBuffDef", template.effectBuffDef, name == NameSkill.Solid_Harmony);
        CheckStatus("effectShareDamage", template.effectShareDamage, name == NameSkill.Solid_Harmony);
        if (name == NameSkill.Tackle)
            check.At("dmgEffect").Positive(template.dmgEffect);
        check.At("reduceMana").Between(template.reduceMana, 0, 1);

        void CheckStatus(string field, StatusEffectInfor? status, bool isRead)
        {
            check.At(field).Require(status is not null == isRead, isRead ? "is missing" : "is never applied by this skill");
            if (status is null)
                return;
            check.At(field).At("time").Positive(status.time);
            check.At(field).At("time").Require(
                skill.skillInfor.inforSkill.Contains($" {status.time} turn", StringComparison.Ordinal),
                "is not the number of turns that the description promises");
        }
    }

    private static bool AppliesStatus(NameSkill name) => name
        is NameSkill.Paralyzing_Smash or NameSkill.Poison_Breath or NameSkill.Poison_Claw or NameSkill.Poison_Traps
        or NameSkill.Poison_Bite or NameSkill.Chilling_Slash or NameSkill.Frost_Breath or NameSkill.Weakening_Curse
        or NameSkill.Fire_Ball or NameSkill.Dark_Barrage or NameSkill.Rage_Growth or NameSkill.Piercing_Shot
        or NameSkill.Wall_Of_Blades or NameSkill.Creeping_Vines or NameSkill.Attack_Rally or NameSkill.Landslide
        or NameSkill.Defensive_Tactics or NameSkill.Blinding_Curse or NameSkill.Unholy_Light or NameSkill.Icy_Touch
        or NameSkill.Solar_Punch;

    private static bool IsFormat(SkillInfor skill)
    {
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
