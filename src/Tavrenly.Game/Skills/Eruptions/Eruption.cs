using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>An enemy pelts the heroes, then something rises under each of them and strikes. Each phase takes those who still stand.</summary>
/// <param name="riseState">The state of the marker under a hero as it comes up.</param>
/// <param name="strikeState">Its state as it strikes.</param>
[SkillFamily(
    ActsFor = Sides.Enemies,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectSpawn), nameof(SkillTemplate.bullet)])]
public abstract class Eruption(string riseState, string strikeState) : BaseSkill
{
    /// <summary>The effect whose states a member names: what rises under each hero, and strikes.</summary>
    protected const string Marker = nameof(SkillTemplate.bulletHit);

    private const int Volleys = 10;
    private const float BetweenVolleys = 0.1f;
    private const float Flight = 0.5f;
    private const float BeforeRise = 0.15f;
    private const float Rising = 1;
    private const float Striking = 0.5f;

    private static readonly Vector2 MarkerOffset = new(0, 0.15f);

    protected override IEnumerator<Wait> DealDamage()
    {
        if (!ActsOnThisSide)
            yield break;

        Bob();
        for (var volley = 0; volley < Volleys; volley++)
        {
            foreach (var hero in Living(Opponents))
                Pelt(hero);
            yield return Wait.Seconds(BetweenVolleys);
        }
        yield return Wait.Seconds(BeforeRise);

        var markers = Living(Opponents).Select(hero => hero.Node.Position + MarkerOffset).ToList();
        PlayState(markers, riseState);
        yield return Wait.Seconds(Rising);
        PlayState(markers, strikeState);
        yield return Wait.Seconds(Striking);

        foreach (var hero in Living(Opponents))
            Hit(hero);
    }

    private void Pelt(BaseCharacter hero)
    {
        Fly(Play(template.bullet, CasterPlace), hero.Node.Position, Flight);
        this.After(Flight, () => Show(template.fxBulletHit, hero));
    }

    private void PlayState(List<Vector2> markers, string state) =>
        markers.ForEach(place => Play(template.bulletHit.GetValueOrDefault(state), place));
}
