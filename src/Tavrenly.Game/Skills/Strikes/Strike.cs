namespace Tavrenly.Game.Skills;

/// <summary>A wind-up, a weapon that flies at one opponent, and the blow.</summary>
public abstract class Strike : AimedSkill
{
    private const float WindUp = 0.75f;

    protected virtual float Flight => 0.5f;

    /// <summary>What follows the blow, given the damage that was sent.</summary>
    protected virtual void FollowUp(float damage) { }

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        Bob();
        Swing(Target, Flight);

        yield return Wait.Seconds(Flight);
        FollowUp(Hit(Target));
    }
}
