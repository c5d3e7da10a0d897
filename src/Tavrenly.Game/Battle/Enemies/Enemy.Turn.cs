/*
 * Takes an enemy through one turn: OnHandleNextTurn casts a boss's skill, attacks, or only steps
 * the countdown. These ways end in CompleteTurn, which raises isCompleteTurn; attacks and steps
 * get there at once, a cast only when its routine finishes. Mana and the countdown carry over
 * between turns, and a cast leaves the countdown as it was.
 */
using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

// What an enemy does with its turn.
public sealed partial class Enemy
{
    private const float CastSeconds = 1.5f;
    private const float SwipeReach = 2.3f;
    private const float SwipeScale = 1.5f;
    private const float TurnAtOnce = 500;

    public bool isCompleteTurn { get; set; }

    /// <summary>Turns until its next attack.</summary>
    public int currentTurn { get; set; }

    private bool CanCast => IsBossKind && IsFullMana();

    /// <summary>Whether its next turn is more than a step of the countdown.</summary>
    public bool CanAttack() => CanCast || currentTurn < 2;

    public void OnHandleNextTurn()
    {
        if (IsDeath())
            return;
        isCanShowCrit = isCanShowWeak = isCanShowStrong = true;
        // Troop hits give a boss mana as they land, so only one that was not hit gets its unit
        // here. It comes before the choice below and can therefore trigger a cast in this same
        // turn.
        if (IsBossKind && !isTakedDamage)
            AddMana(Constants.UnitMana);

        // The countdown falls before it is tested: from 2 it drops to 1 and the turn passes, from
        // 1 it reaches 0 and the enemy attacks.
        if (CanCast)
            UseSkill();
        else if (--currentTurn <= 0)
            Attack();
        else
            CompleteTurn();

        isTakedDamage = false;
        RefreshUI();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        base.Attack();

        // The arms are tested in order, so the second takes rolls from 31 to 65. With no victim
        // the strike is skipped, but the turn still ends and the countdown restarts.
        var victim = Rng.Range(0, 100) switch
        {
            <= 30 => Battle.GetHeroPlayer_Random(),
            <= 65 => Battle.GetHeroPlayer_SmallestHP(),
            _ => Battle.GetHeroPlayer_HighestMana(),
        };
        if (victim is not null)
        {
            view.Lunge();
            Swipe(victim.Node.Position);
            victim.TakeDamage(Utilities.GetDamageNormal(ATK, victim.DEF), Elements.Nature, isCrit: false, isDmgOfSkill: false);
        }

        CompleteTurn();
        currentTurn = Infor.backTurn;
    }

    public override void UseSkill()
    {
        if (IsDeath() || !CanCast)
            return;
        base.UseSkill();
        Audio.PlaySingle(NameSound.PreSpawnSkillBoss, SourceAudio.Sound);
        StartRoutine(IEUseSkill());
    }

    public void CompleteTurn() => isCompleteTurn = true;

    private IEnumerator<Wait> IEUseSkill()
    {
        // A skill that cannot be cast costs its mana all the same, or it would be tried in place of every attack.
        if (TryCast(Infor.skill, TypeSkill.SkillOfEnemy, SkillInfor.EnemyLevel))
        {
            Log.Error($"{Node.Name} / {Infor.skill}");
            Play(GameController.Instance.heroesDatabase.GetFxPreUseSkill(Element));
            yield return Wait.Seconds(CastSeconds);
        }

        // Emptied after the wait, so mana gained during the cast is lost too.
        currentMana = 0;
        RefreshUI();
        CompleteTurn();
    }

    /// <summary>Rakes across the board towards a hero.</summary>
    private void Swipe(Vector2 victim)
    {
        var effect = Effects.GetAnimatorEffectByType(TypeEffect.HitMatch3)?.Skinned(Element.Skin());
        var place = new Vector2(Math.Clamp(victim.X + Node.Position.X, -SwipeReach, SwipeReach), 0);
        if (Battle.mainBattleScene.PlayEffect(effect, place) is not { } swipe)
            return;
        Helper.LookAtToPosition(victim, swipe, TurnAtOnce);
        swipe.Node.LocalScale = new Vector2(victim.X > Node.Position.X ? -SwipeScale : SwipeScale, SwipeScale);
    }
}
