/*
 * Shines a beam on the target and each neighbour after the wind-up, then deals the damage 1.5
 * seconds into the cast, when the beams are due to despawn.
 */
namespace Tavrenly.Game.Skills;

/// <summary>A hero's beams on the selected enemy and those next to it. A miss spares only the target, and weakens nobody.</summary>
[Skill(
    NameSkill.Unholy_Light,
    ActsFor = Sides.Heroes,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.fxBeam), nameof(SkillTemplate.fxHitLazer)])]
public sealed class UnholyLight : AimedSkill
{
    private const float WindUp = 0.5f;
    private const float Burning = 1;

    protected override float EffectPercent => skillInfor.Value_3(Level);

    protected override bool HasLevelledStatus => true;

    private float _dmgNearBy => skillInfor.Value_2(Level) / Percent;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        if (!ActsOnThisSide)
            yield break;

        foreach (var enemy in Neighbours.Prepend(Target))
            Shine(enemy.Node.Position);
        yield return Wait.Seconds(Burning);

        Hit(Target);
        // Read after the target's hit and copied, so that a blow that changes the neighbours
        // cannot disturb the loop.
        foreach (var neighbour in Neighbours.ToArray())
            Hit(neighbour, _dmgNearBy);
    }

    private void Shine(Vector2 place)
    {
        var beam = Aim(template.fxBeam, CasterPlace, place);
        // Stretches the beam along its own Y by the distance: from (0, 0) to (3, 4) the scale is
        // (1, 5).
        beam?.Node.LocalScale = new Vector2(1, Vector2.Distance(CasterPlace, place));
        Pool.DespawnAfter(beam, Burning);
        Pool.DespawnAfter(Play(template.fxHitLazer, place), Burning);
    }
}
