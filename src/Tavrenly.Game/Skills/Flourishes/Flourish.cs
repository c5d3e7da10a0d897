namespace Tavrenly.Game.Skills;

/// <summary>A skill that is all show: it costs the caster its mana and changes nothing.</summary>
public abstract class Flourish : BaseSkill
{
    protected override IEnumerator<Wait> DealDamage()
    {
        yield break;
    }
}
