using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A wind-up, then one projectile at every opponent at once.</summary>
public abstract class Volley : BaseSkill
{
    private const float Flight = 0.55f;

    protected virtual float WindUp => 0.8f;

    protected virtual EffectTemplate? Projectile => template.effectFireBall;

    protected virtual Vector2 LaunchPlace => CasterPlace;

    protected virtual Easing FlightEase => Ease.OutQuad;

    /// <summary>Whether an opponent that fell during the wind-up is spared its projectile.</summary>
    protected virtual bool SkipsFallenTargets => false;

    protected virtual void OnLaunch() { }

    protected virtual void OnArrival(BaseCharacter target) => Hit(target);

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        if (!ActsOnThisSide)
            yield break;

        Bob();
        foreach (var target in SkipsFallenTargets ? Living(Opponents) : Opponents)
        {
            Fly(Play(Projectile, LaunchPlace), target.Node.Position, Flight, FlightEase);
            this.After(Flight, () => OnArrival(target));
        }
        OnLaunch();
    }
}
