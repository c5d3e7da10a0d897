using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Makes the component that performs a row of the skills table.</summary>
public static class SkillFactory
{
    /// <summary>A fresh skill in the middle of the battle scene, ready for <see cref="ISkill.Init"/>; nothing for a row without one.</summary>
    public static ISkill? Spawn(Skill row)
    {
        if (SkillCatalogue.Create(row.skillInfor.nameSkill) is not { } skill)
            return null;
        (skill.nameSkill, skill.template) = (row.skillInfor.nameSkill, row.template);
        return MainBattleController.Instance.mainBattleScene.tfFxParent.Add(skill);
    }

    /// <summary>Has the effects of a caster's skill rasterised, so that its first cast shows them from its first frame.</summary>
    public static void Prepare(NameSkill name, Elements element)
    {
        if (!GameController.Instance.skillsDatabase.lsSkills.TryGetValue(name, out var row))
            return;
        foreach (var (_, effects) in row.template.ElementalEffects())
            effects.ElementAtOrDefault((int)element)?.Prepare();
        foreach (var (_, effect) in row.template.SingleEffects())
            effect.Prepare();
    }
}
