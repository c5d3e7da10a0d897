using Tavrenly.Game.Battle;
using Tavrenly.Game.Core;
using Tavrenly.Game.Skills;

namespace Tavrenly.Tools;

public static partial class Staging
{
    /// <summary>Has anybody start any skill in this frame, whatever its mana, at the level of its side.</summary>
    /// <param name="alter">Changes the skill's template for this one cast.</param>
    public static void Cast(this BaseCharacter caster, NameSkill name, int heroLevel = 1, Func<SkillTemplate, SkillTemplate>? alter = null)
    {
        var row = GameController.Instance.skillsDatabase.lsSkills[name];
        var (side, level) = caster is Hero ? (TypeSkill.SkillOfHero, heroLevel) : (TypeSkill.SkillOfEnemy, SkillInfor.EnemyLevel);
        var skill = SkillFactory.Spawn(row with { template = alter?.Invoke(row.template) ?? row.template })!;
        skill.Init(caster, caster.Element, side, caster.Node, level);
    }
}
