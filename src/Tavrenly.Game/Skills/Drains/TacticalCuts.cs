/*
 * Throws one weapon effect at the middle opponent, then shows a hit on each and wounds it 0.7
 * seconds later.
 */
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Cuts that drain mana: a hero's on all enemies together, an enemy's on one hero after another.</summary>
[Skill(NameSkill.Tactical_Cuts)]
public sealed class TacticalCuts : BaseSkill
{
    private const float WindUp = 0.75f;
    private const float Flight = 0.35f;
    private const float Cutting = 0.7f;

    /// <summary>
    /// With an empty list, picking the middle opponent would fail.
    /// </summary>
    protected override bool TakeAim() => Opponents.Count > 0;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        Bob();
        Swing(Opponents[Opponents.Count / 2], Flight);
        yield return Wait.Seconds(Flight);

        foreach (var opponent in Opponents)
        {
            ShowHit(opponent);
            this.After(Cutting, () => Wound(opponent));
            // For an enemy facing three heroes, hits show at 1.1, 1.8 and 2.5 seconds.
            if (!IsHeroSide)
                yield return Wait.Seconds(Cutting);
        }
    }

    private void Wound(BaseCharacter opponent)
    {
        Damage(opponent);
        Drain(opponent, _dmgEffect);
    }
}
