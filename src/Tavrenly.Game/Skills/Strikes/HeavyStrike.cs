namespace Tavrenly.Game.Skills;

/// <summary>A strike that lands low, and whose weapon takes a hero twice as long to throw.</summary>
public abstract class HeavyStrike : Strike
{
    protected override float Flight => IsHeroSide ? 1 : base.Flight;

    protected override EffectPose HitPose => EffectPose.LowAndTurned;
}
