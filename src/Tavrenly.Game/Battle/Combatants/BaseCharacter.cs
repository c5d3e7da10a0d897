using Tavrenly.Game.Skills;

namespace Tavrenly.Game.Battle;

/// <summary>What heroes and enemies have in common: their numbers, their status effects, casting and dying.</summary>
public abstract partial class BaseCharacter : Component, IHealth
{
    private const float FullAccuracy = 100;
    private const float DeathDelay = 0.15f;

    public float ATK { get; set; }

    public float DEF { get; set; }

    /// <summary>The most health that it can have.</summary>
    public float HP { get; set; }

    public float currentHP { get; set; }

    /// <summary>Has no bounds: it may pass the full mark, and a drain may take it below 0.</summary>
    public float currentMana { get; set; }

    /// <summary>The chance in percent that its skill hits.</summary>
    public float accuracy { get; set; } = FullAccuracy;

    /// <summary>The factor on every change of mana.</summary>
    public float manaSpeed { get; set; } = 1;

    public float CurrentHP => currentHP;

    public float CurrentMana => currentMana;

    public float Accuracy => accuracy;

    public float HealthShare => currentHP / HP;

    public float ManaShare => currentMana / FullMana;

    public abstract Elements Element { get; }

    /// <summary>The mana that its skill needs.</summary>
    public abstract int FullMana { get; }

    protected static MainBattleController Battle => MainBattleController.Instance;

    protected static MusicManager Audio => GameController.Instance.musicManager;

    protected static FxDatabase Effects => GameController.Instance.fxDatabase;

    protected abstract EffectTemplate fxDead { get; }

    protected abstract Template<TextUp> HealText { get; }

    public bool IsDeath() => currentHP <= 0;

    public bool IsFullMana() => currentMana >= FullMana;

    public abstract void TakeDamage(float dame, Elements element, bool isCrit, bool isDmgOfSkill);

    public abstract void RefreshUI();

    public virtual void GiveHealth(float health)
    {
        currentHP = MathF.Min(HP, currentHP + health);
        if (health > 0)
            ShowText(HealText, $"+{MathF.Ceiling(health)}");
        RefreshUI();
    }

    public virtual void AddMana(int mana)
    {
        Trace($"AddMana({mana})");
        currentMana += manaSpeed * mana;
    }

    public virtual void Attack() => Trace("Attack()");

    public virtual void UseSkill() => Trace("UseSkill()");

    protected virtual void OnSpawn()
    {
        Trace("OnSpawn()");
        lsEffects.ForEach(Pool.Despawn);
        lsEffects.Clear();
        (currentHP, currentMana, accuracy, manaSpeed) = (HP, 0, FullAccuracy, 1);
    }

    protected virtual void OnDeath(bool canDespawm)
    {
        Trace("OnDeath()");
        RemoveAllEffects();
        this.After(DeathDelay, () =>
        {
            Play(fxDead);
            if (canDespawm)
                Pool.Despawn(this);
        });
    }

    protected void LoseHealth(int amount)
    {
        // A hit's side effects may have felled it already, and it falls only once.
        if (IsDeath())
            return;
        currentHP = MathF.Max(currentHP - amount, 0);
        if (IsDeath())
            OnDeath(canDespawm: true);
        RefreshUI();
    }

    /// <summary>Starts a skill, which runs by itself from then on.</summary>
    protected bool TryCast(NameSkill name, TypeSkill side, int level)
    {
        if (GameController.Instance.skillsDatabase.GetSkillByName(name) is not { } row || SkillFactory.Spawn(row) is not { } skill)
        {
            Log.Error($"Skill == null {Node.Name} - {name}");
            return false;
        }

        skill.Init(this, Element, side, Node, level);
        return true;
    }

    protected void Play(EffectTemplate? effect) => Battle.mainBattleScene.PlayEffect(effect, Node.Position);

    /// <param name="sideways">In world units, from its own position.</param>
    protected void ShowText(Template<TextUp> template, string text, float sideways = 0) =>
        Pool.Spawn(template, Battle.mainBattleScene.tfTextUpParent, Node.Position + new Vector2(sideways, 0)).InitTextUp(text);

    protected void Trace(string what) => Log.Info(StringHelper.StringColor(ColorString.yellow, $"{Node.Name} {what}"));
}
