using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A hero's frostbite on every enemy. It cleanses the team, after a miss too.</summary>
public sealed class IcyTouch : Curse
{
    protected override float WindUp => 0.75f;

    protected override float AidDelay => 0.5f;

    protected override EffectTemplate? Projectile => template.effectWeapon;

    protected override Easing FlightEase => Ease.OutCubic;

    protected override void Aid(BaseCharacter ally)
    {
        if (template.effectRemoveBuff is not { } effect)
            return;
        Show(effect, ally, EffectPose.UnderFeet);
        ally.RemoveDisadvantageEffects();
    }
}
