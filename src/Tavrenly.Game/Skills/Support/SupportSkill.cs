using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Heals or strengthens the caster's own side. A miss does not stop it: it heals nothing, and its status has no strength.</summary>
public abstract class SupportSkill : BaseSkill
{
    protected virtual float WindUp => 0;

    protected virtual bool SkipsFallenAllies => false;

    protected override bool HasLevelledStatus => true;

    /// <summary>The middle of the field.</summary>
    protected override Vector2 StartPlace => Node.Position;

    protected override EffectPose HitPose => EffectPose.AtFeet;

    protected abstract void Aid(BaseCharacter ally);

    protected override IEnumerator<Wait> DealDamage()
    {
        if (WindUp > 0)
            yield return Wait.Seconds(WindUp);
        if (!ActsOnThisSide)
            yield break;

        foreach (var ally in SkipsFallenAllies ? Living(Allies) : Allies)
        {
            ShowHit(ally);
            Aid(ally);
        }
    }
}
