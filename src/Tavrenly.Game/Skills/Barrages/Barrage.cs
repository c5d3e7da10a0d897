namespace Tavrenly.Game.Skills;

/// <summary>A wind-up, then a blow on every opponent at once with nothing flying in between.</summary>
public abstract class Barrage : BaseSkill
{
    protected virtual float WindUp => 1;

    protected virtual bool Bobs => true;

    protected virtual bool SkipsFallenTargets => false;

    protected override bool IsSkillHit => !IsHeroSide || HitEffect is not null;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        if (Bobs)
            Bob();
        foreach (var opponent in SkipsFallenTargets ? Living(Opponents) : Opponents)
            Hit(opponent);
    }
}
