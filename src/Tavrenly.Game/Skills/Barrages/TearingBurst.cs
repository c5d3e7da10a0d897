namespace Tavrenly.Game.Skills;

/// <summary>A quick burst in the caster's element.</summary>
public sealed class TearingBurst : Barrage
{
    protected override float WindUp => 0.75f;

    protected override bool Bobs => false;

    protected override bool IsSkillHit => true;
}
