namespace Tavrenly.Game.Skills;

/// <summary>A quick arrow that breaks armour.</summary>
[Skill(NameSkill.Piercing_Shot, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class PiercingShot : Strike
{
    protected override float Flight => 0.35f;

    protected override bool HasLevelledStatus => true;
}
