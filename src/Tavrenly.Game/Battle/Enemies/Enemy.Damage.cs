using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

// Being hit, dying, and the food that is left behind.
public sealed partial class Enemy
{
    private const float HitRecoil = 0.15f;
    private const float LightRecoil = 0.1f;
    private const float FoodDelay = 0.5f;

    /// <summary>How far to either side of it a damage number may start, so that a flurry of hits fans out.</summary>
    private const float NumberScatter = 1;

    /// <summary>When no more than this is left of the stage's food, an enemy drops it all.</summary>
    private const int LastOfTheFood = 100;

    // Each word shows once a turn.
    private bool isCanShowWeak, isCanShowStrong, isCanShowCrit;

    /// <summary>A troop has hit it since its last turn.</summary>
    private bool isTakedDamage;

    public override void TakeDamage(float dame, Elements element, bool isCrit, bool isDmgOfSkill)
    {
        if (IsDeath())
            return;

        var (damage, text) = isDmgOfSkill ? (dame, TextUp.Normal) : JudgeTroopHit(dame, element, isCrit);
        if (!isDmgOfSkill)
        {
            isTakedDamage = true;
            if (IsBossKind)
                AddMana(Constants.UnitMana);
        }

        Play(Effects.GetEffectByType(TypeEffect.HitEnemy)?.Skinned(element.Skin()));
        Suffer(nameof(TakeDamage), damage, text, HitRecoil);
    }

    /// <summary>Damage without an element: a counter-attack, or a status.</summary>
    public void TakeDamageOther(float dame)
    {
        if (!IsDeath())
            Suffer(nameof(TakeDamageOther), dame, TextUp.Normal, LightRecoil);
    }

    protected override void TakeStatusDamage(float damage) => TakeDamageOther(damage);

    protected override void OnDeath(bool canDespawm)
    {
        base.OnDeath(canDespawm: true);

        // Were the body to stop troops while it lingers, what they hit would depend on the frame rate.
        collider.Enabled = false;
        Audio.PlaySingle(IsBossKind ? NameSound.BossDie : NameSound.EnemyDie, SourceAudio.Sound);
        Play(Effects.GetEffectByType(TypeEffect.DashEnemyDead)?.Skinned(Element.Skin()));
        GameUtils.RaiseMessage(new HomeMessages.EnemyDieMessage { enemyDie = this });
        Battle.RemoveEnemyDeath(this);
        CompleteTurn();
        DropFood();
    }

    private (float Damage, Template<TextUp> Text) JudgeTroopHit(float damage, Elements element, bool isCrit)
    {
        if (isCrit)
        {
            Announce(ref isCanShowCrit, TextUp.Critical, "lb_crit");
            return (damage, TextUp.Critical);
        }

        if (damage <= 1)
            return (1, TextUp.WeakMiss);

        switch (ElementRules.Factor(element, Element))
        {
            case ElementRules.Weak:
                Announce(ref isCanShowWeak, TextUp.WeakMiss, "WEAK");
                return (damage * ElementRules.Weak, TextUp.WeakMiss);
            case ElementRules.Strong:
                Announce(ref isCanShowStrong, TextUp.Strong, "STRONG");
                return (damage * ElementRules.Strong, TextUp.Strong);
            default:
                return (damage, TextUp.Normal);
        }
    }

    private void Announce(ref bool isArmed, Template<TextUp> template, string key)
    {
        if (isArmed)
            Pool.Spawn(template, Battle.mainBattleScene.tfTextUpParent, Node.Position).InitWord(Localization.Get(key));
        isArmed = false;
    }

    private void Suffer(string cause, float damage, Template<TextUp> text, float recoil)
    {
        var amount = (int)MathF.Ceiling(damage);
        Trace($"{cause}({amount})");
        view.Recoil(recoil);
        ShowText(text, amount.ToString(), Rng.Range(-NumberScatter, NumberScatter));
        Audio.PlayOneShot(NameSound.TileHitEnemy, SourceAudio.Sound);
        LoseHealth(amount);
    }

    private void DropFood()
    {
        var rest = Battle.foodReward - Battle.foodRewardCurrent;
        var foodReward = IsBossKind || rest <= LastOfTheFood ? rest : Rng.Range(0, rest / 2);
        var place = Node.Position;
        if (foodReward > 0)
            this.After(FoodDelay, () => FoodDrop.Launch(Battle.mainBattleScene, place, foodReward));
    }
}
