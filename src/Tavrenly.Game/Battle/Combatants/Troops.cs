/*
 * Carries one matched tile's attack from launch to completion. Init stores the damage and starts a
 * tweened flight, during which the trigger reports enemies. A hit deals damage and sends mana to
 * the heroes of the tile's element; a flight without a hit sends it at the end. Instances are
 * pooled, so launching resets the state of the last flight. The battle hears of completion when
 * the flight ends, or at once if there was no tile data.
 */
using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

/// <summary>What a matched tile becomes: it flies up its column, strikes the first rank that it meets and sends mana home.</summary>
public sealed class Troops : Component
{
    /// <summary>In interface units.</summary>
    public const float PictureSize = 88;

    public static readonly Template<Troops> Template = new(() => new Troops());

    private const float Speed = 6;
    private const float CritFactor = 2;
    private const float SameRank = 0.01f;

    /// <summary>It has no width, so that its column alone decides whom it meets.</summary>
    private readonly Trigger trigger = new(new Vector2(0, 0.3f), SortingLayer.Enemy) { Enabled = false };

    private readonly Image view = Kit.Icon((Sprite?)null, PictureSize);
    private Elements element;
    private float _damage;
    private bool _isCrit;
    private ParticleEffect? fxDash;

    /// <summary>The height of the enemies that it has struck, if any.</summary>
    private float? struckRank;

    private Troops()
    {
        Node.With(Canvas.Inlay(view)).Having(trigger);
        trigger.Entered += OnTriggerEnter;
    }

    public bool isCompleteAttack { get; private set; }

    private static MainBattleController Battle => MainBattleController.Instance;

    /// <summary>Launches the troop from where it stands.</summary>
    public void Init(TroopsInfor? infor, float ATKHero, bool isCrit)
    {
        if (infor is null)
        {
            Complete();
            return;
        }

        (element, view.Sprite, _damage, _isCrit) = (infor.element, infor.icon, ATKHero, isCrit);
        Attack();
    }

    private void Attack()
    {
        (isCompleteAttack, struckRank, trigger.Enabled) = (false, null, true);
        // Distance over speed keeps the average pace the same from any starting height: 9 units
        // take 1.5 seconds, and the picture starts to fade after 0.75.
        var seconds = (Constants.EndMoveY - Node.Position.Y) / Speed;
        fxDash = Battle.mainBattleScene.PlayEffect(GameController.Instance.troopsDatabase.GetDashEffectByType(element), Node.Position);
        this.LocalMoveY(Constants.EndMoveY, seconds).Eased(Ease.InSine)
            .OnUpdate(() => fxDash?.Node.Position = Node.Position)
            .OnComplete(OnDeath);

        view.KillTweens();
        view.Faded(1).FadeTo(0, seconds / 2).Delayed(seconds / 2).Eased(Ease.InQuart);
    }

    private void OnTriggerEnter(Collider collider)
    {
        var rank = collider.Node.Position.Y;
        // The first enemy is compared with its own height and so passes. After a hit at 3, one at
        // 3.005 is struck too and one at 4.5 is not.
        if (collider.Node.Get<Enemy>() is not { } enemy || MathF.Abs(rank - (struckRank ?? rank)) > SameRank)
            return;

        struckRank ??= rank;
        // A crit doubles the damage but makes the enemy skip its element factor: 30 after defence
        // deals 60, where a plain hit deals 15, 30 or 60.
        enemy.TakeDamage(Utilities.GetDamageNormal(_damage, enemy.DEF) * (_isCrit ? CritFactor : 1), element, _isCrit, isDmgOfSkill: false);
        // Only the picture goes; the node flies on, so others in the same rank can still be
        // struck.
        view.Sprite = null;
        SendMana(isHit: true);
        EndDash();
    }

    private void OnDeath()
    {
        // The last stretch of the flight counts, however long this frame was.
        trigger.Sweep();
        if (struckRank is null)
        {
            Battle.mainBattleScene.PlayEffect(BattleArt.TroopFade.Skinned(element.Skin()), Node.Position);
            SendMana(isHit: false);
        }

        EndDash();
        Complete();
    }

    private void Complete()
    {
        trigger.Enabled = false;
        Pool.Despawn(this);
        isCompleteAttack = true;
        Battle.CheckAllTroopCompleteAttack();
    }

    private void EndDash()
    {
        Pool.Despawn(fxDash);
        // Cleared so that the flight's update stops moving an effect that has gone back to the
        // pool.
        fxDash = null;
    }

    private void SendMana(bool isHit)
    {
        var root = GameController.Instance;
        var flyingMana = root.fxDatabase.GetEffectByElementAndType(element, TypeEffect.FlyingMana);
        foreach (var hero in Battle.GetAllHeroPlayerByElement(element))
        {
            if (!isHit && !hero.IsFullMana())
                root.musicManager.PlayOneShot(NameSound.CollectMana, SourceAudio.Effect);

            var mote = Battle.mainBattleScene.PlayEffect(flyingMana, Node.Position);
            mote?.MoveTo(hero.Node.Position, Constants.ManaFlyDuration);
            // The wait hangs on the hero, because the troop may be back in the pool before the
            // mote lands.
            hero.After(Constants.ManaFlyDuration, () =>
            {
                Pool.Despawn(mote);
                hero.OnHandleTroopAttack(isHit);
            });
        }
    }
}
