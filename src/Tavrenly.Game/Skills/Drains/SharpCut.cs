namespace Tavrenly.Game.Skills;

/// <summary>An enemy's cut at one hero, which is felt a moment after it shows and drains mana.</summary>
[Skill(NameSkill.Sharp_Cut, ActsFor = Sides.Enemies, Needs = [nameof(SkillTemplate.effectHit)])]
public sealed class SharpCut : AimedSkill
{
    private const float WindUp = 0.75f;
    private const float Flight = 0.25f;
    private const float BeforePain = 0.25f;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        if (!ActsOnThisSide)
            yield break;

        Bob();
        Swing(Target, Flight);
        yield return Wait.Seconds(Flight);
        if (HitEffect is null)
            yield break;

        ShowHit(Target);
        yield return Wait.Seconds(BeforePain);
        Damage(Target);
        Drain(Target, _dmgEffect);
    }
}
