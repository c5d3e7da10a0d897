namespace Tavrenly.Game.Skills;

/// <summary>A hero's hammer, whose sparks reach the enemies next to its target.</summary>
[Skill(NameSkill.Forge_Rush, ActsFor = Sides.Heroes)]
public sealed class ForgeRush : Rush
{
    protected override float NeighbourFactor => _dmgEffect;
}
