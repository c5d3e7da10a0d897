namespace Tavrenly.Game.Core;

// A skill's look. Each list holds one effect for every element, in the elements' order, and stands in for the single effect of its name.
public sealed partial record SkillTemplate
{
    /// <summary>Plays at the cast.</summary>
    public EffectTemplate? effectSpawn { get; init; }

    /// <summary>Flies at a target.</summary>
    public EffectTemplate? effectWeapon { get; init; }

    /// <summary>Plays on each combatant that the skill reaches.</summary>
    public EffectTemplate? effectHit { get; init; }

    /// <summary>A volley's projectile.</summary>
    public EffectTemplate? effectFireBall { get; init; }

    /// <summary>Plays on each combatant that is purged or cleansed. Without it nobody is.</summary>
    public EffectTemplate? effectRemoveBuff { get; init; }

    /// <summary>Plays on each ally that an attacking skill heals.</summary>
    public EffectTemplate? effectHealing { get; init; }

    /// <summary>A thrown weapon, or Solar Punch's fist.</summary>
    public EffectTemplate? fxWeapon { get; init; }

    /// <summary>Gathers over the board before Solar Punch and Wall Of Blades strike.</summary>
    public EffectTemplate? fxAura { get; init; }

    /// <summary>The burst that follows Solar Punch's fist.</summary>
    public EffectTemplate? afterSkill { get; init; }

    /// <summary>Unholy Light's beam: one unit long and pointing down, to be stretched to its target.</summary>
    public EffectTemplate? fxBeam { get; init; }

    /// <summary>Where a beam strikes.</summary>
    public EffectTemplate? fxHitLazer { get; init; }

    /// <summary>Wall Of Blades' blow. Its hit effect is the guard on the heroes.</summary>
    public EffectTemplate? fxHitEnemy { get; init; }

    /// <summary>An eruption's projectile.</summary>
    public EffectTemplate? bullet { get; init; }

    /// <summary>Where that lands.</summary>
    public EffectTemplate? fxBulletHit { get; init; }

    /// <summary>The marker that an eruption raises under a hero: an effect for each of its states.</summary>
    public IReadOnlyDictionary<string, EffectTemplate> bulletHit { get; init; } = new Dictionary<string, EffectTemplate>();

    public IReadOnlyList<EffectTemplate> lsEffectSpawn { get; init; } = [];

    public IReadOnlyList<EffectTemplate> lsEffectWeapon { get; init; } = [];

    public IReadOnlyList<EffectTemplate> lsEffectHit { get; init; } = [];

    /// <summary>The lists that are set, each with its field.</summary>
    public IEnumerable<(string Field, IReadOnlyList<EffectTemplate> Effects)> ElementalEffects()
    {
        (string Field, IReadOnlyList<EffectTemplate> Effects)[] lists =
            [(nameof(lsEffectSpawn), lsEffectSpawn), (nameof(lsEffectWeapon), lsEffectWeapon), (nameof(lsEffectHit), lsEffectHit)];
        return lists.Where(list => list.Effects.Count > 0);
    }

    /// <summary>The other effects that are set, each with its field.</summary>
    public IEnumerable<(string Field, EffectTemplate Effect)> SingleEffects()
    {
        (string Field, EffectTemplate? Effect)[] effects =
        [
            (nameof(effectSpawn), effectSpawn), (nameof(effectWeapon), effectWeapon), (nameof(effectHit), effectHit),
            (nameof(effectFireBall), effectFireBall), (nameof(effectRemoveBuff), effectRemoveBuff), (nameof(effectHealing), effectHealing),
            (nameof(fxWeapon), fxWeapon), (nameof(fxAura), fxAura), (nameof(afterSkill), afterSkill),
            (nameof(fxBeam), fxBeam), (nameof(fxHitLazer), fxHitLazer), (nameof(fxHitEnemy), fxHitEnemy),
            (nameof(bullet), bullet), (nameof(fxBulletHit), fxBulletHit),
            .. bulletHit.Select(state => ($"{nameof(bulletHit)}.{state.Key}", state.Value)),
        ];
        return effects.Where(each => each.Effect is not null).Select(each => (each.Field, each.Effect!));
    }
}
