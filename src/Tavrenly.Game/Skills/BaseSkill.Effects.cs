using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

// What a skill shows. A missing effect is left out and changes no timing.
public abstract partial class BaseSkill
{
    private const float BobDepth = 0.5f;
    private const float BobSeconds = 0.2f;
    private const float InstantTurn = 500;

    protected Vector2 CasterPlace => _tfParent.Position;

    protected EffectTemplate? HitEffect => InOwnElement(template.lsEffectHit) ?? template.effectHit;

    protected EffectTemplate? WeaponEffect => InOwnElement(template.lsEffectWeapon) ?? template.effectWeapon;

    protected virtual Vector2 StartPlace => CasterPlace;

    protected virtual EffectPose HitPose => default;

    protected static ParticleEffect? Play(EffectTemplate? effect, Vector2 place) => Battle.mainBattleScene.PlayEffect(effect, place);

    /// <summary>Plays an effect with its lower end turned towards a place.</summary>
    protected static ParticleEffect? Aim(EffectTemplate? effect, Vector2 from, Vector2 towards)
    {
        var aimed = Play(effect, from);
        if (aimed is not null)
            Helper.LookAtToPosition(towards, aimed, InstantTurn);
        return aimed;
    }

    protected static void Show(EffectTemplate? effect, BaseCharacter on, EffectPose pose = default) =>
        Play(effect, on.Node.Position - new Vector2(0, pose.Drop))?.Rotated(pose.Turn);

    /// <summary>Moves a projectile to a place, where it goes back to the pool.</summary>
    protected static void Fly(ParticleEffect? projectile, Vector2 to, float seconds, Easing? ease = null)
    {
        projectile?.MoveTo(to, seconds).Eased(ease ?? Ease.OutQuad);
        Pool.DespawnAfter(projectile, seconds);
    }

    protected void ShowHit(BaseCharacter target) => Show(HitEffect, target, HitPose);

    /// <summary>Sends the weapon point first at a target, to reach it as the hit shows.</summary>
    protected void Swing(BaseCharacter target, float seconds) =>
        Fly(Aim(WeaponEffect, CasterPlace, target.Node.Position), target.Node.Position, seconds, Ease.InSine);

    /// <summary>An enemy lunges at the heroes and back. A hero's card stays where it is.</summary>
    protected void Bob()
    {
        if (!IsHeroSide)
            MoveBy(-BobDepth).OnComplete(() => MoveBy(BobDepth));

        Tween MoveBy(float height) => _tfParent.LocalMoveY(_tfParent.LocalPosition.Y + height, BobSeconds);
    }

    private EffectTemplate? InOwnElement(IReadOnlyList<EffectTemplate> effects) => effects.ElementAtOrDefault((int)_elementParent);
}
