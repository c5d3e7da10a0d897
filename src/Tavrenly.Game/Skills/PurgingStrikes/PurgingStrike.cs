using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A strike that goes on to strip every status, good or bad, from the opposing side. It does so after a miss too.</summary>
public abstract class PurgingStrike : Strike
{
    protected override EffectPose HitPose => EffectPose.Turned;

    protected void Purge(IEnumerable<BaseCharacter> opponents, EffectPose pose)
    {
        if (template.effectRemoveBuff is not { } effect)
            return;
        foreach (var opponent in opponents)
        {
            Show(effect, opponent, pose);
            opponent.RemoveAllEffects();
        }
    }
}
