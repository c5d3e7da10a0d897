namespace Tavrenly.Game.Skills;

/// <summary>A hero's weapon, thrown at the selected enemy with no wind-up. An enemy only shows it over the board.</summary>
public abstract class WeaponThrow : AimedSkill
{
    protected virtual float Flight => 0.5f;

    protected virtual Easing FlightEase => Ease.OutCubic;

    protected virtual bool FliesPointFirst => true;

    protected override IEnumerator<Wait> DealDamage()
    {
        if (!ActsOnThisSide)
        {
            Pool.DespawnAfter(Play(template.fxWeapon, Vector2.Zero), Flight);
            yield break;
        }

        var goal = Target.Node.Position;
        var weapon = FliesPointFirst ? Aim(template.fxWeapon, CasterPlace, goal) : Play(template.fxWeapon, CasterPlace);
        Fly(weapon, goal, Flight, FlightEase);

        yield return Wait.Seconds(Flight);
        Damage(Target);
    }
}
