namespace Tavrenly.Game.Skills;

/// <summary>A charge at one opponent that also catches those next to it.</summary>
public abstract class Rush : AimedSkill
{
    private const float WindUp = 0.5f;

    protected virtual float Flight => 0.5f;

    /// <summary>The factor on the damage to a neighbour.</summary>
    protected abstract float NeighbourFactor { get; }

    protected override bool IsSkillHit => true;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        if (!ActsOnThisSide)
            yield break;

        Swing(Target, Flight);
        if (Flight > 0)
            yield return Wait.Seconds(Flight);

        Hit(Target);
        foreach (var neighbour in Living([.. Neighbours]))
            Hit(neighbour, NeighbourFactor);
    }
}
