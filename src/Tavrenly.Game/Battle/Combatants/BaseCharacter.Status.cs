using static Tavrenly.Game.Core.TypeEffectStatus;

namespace Tavrenly.Game.Battle;

// Status effects: at most one of each kind, each counted down as a part of a turn in which it acts ends, so that a status of
// three turns acts in three of them wherever in a turn it lands.
public abstract partial class BaseCharacter
{
    /// <summary>The least that a nerf leaves of a stat.</summary>
    private const float LeastStatFactor = 0.05f;

    /// <summary>In the order in which they were set.</summary>
    public List<StatusEffect> lsEffects { get; } = [];

    /// <summary>The row in which the icons stand.</summary>
    protected abstract ISceneObject posSpawnStatusEffect { get; }

    public void SetEffect(StatusEffectInfor statusEffectInfor)
    {
        if (IsDeath())
            return;
        RemoveEffects(kind => kind == statusEffectInfor.typeEffectStatus);
        lsEffects.Add(StatusEffect.Show(statusEffectInfor, posSpawnStatusEffect));
        Switch(statusEffectInfor, isOn: true);
    }

    /// <summary>What every effect does in a turn of its bearer, just before the bearer acts. An effect that strikes here has
    /// had its turn by it.</summary>
    public void ApplyEffect()
    {
        Trace("ApplyEffect()");
        foreach (var effect in lsEffects.FindAll(IsTicking))
        {
            var status = effect.statusEffectInfor;
            if (status.typeEffectStatus is RecoverHealth)
                GiveHealth(status.Value);
            else
                TakeStatusDamage(status.Value);

            // Dying has taken every effect off.
            if (IsDeath())
                return;
            CountDown(effect);
        }
    }

    /// <summary>Its own go is over, an enemy's or the heroes' move: what its effects did to its attack, its aim and its mana
    /// has had a turn.</summary>
    public void EndTurn() => lsEffects.FindAll(effect => !IsTicking(effect) && !IsStruckThrough(effect)).ForEach(CountDown);

    /// <summary>The other side's go is over: what its effects did to the blows that it took has had a turn.</summary>
    public void EndOpponentsTurn() => lsEffects.FindAll(IsStruckThrough).ForEach(CountDown);

    /// <summary>Takes an effect off and undoes it.</summary>
    public void ResetEffect(StatusEffect statusEffect)
    {
        if (!lsEffects.Remove(statusEffect))
            return;
        Trace($"ResetEffect({statusEffect.statusEffectInfor.typeEffectStatus})");
        Switch(statusEffect.statusEffectInfor, isOn: false);
        Pool.Despawn(statusEffect);
    }

    public void RemoveAllEffects()
    {
        Trace("RemoveAllEffects()");
        RemoveEffects(_ => true);
    }

    public void RemoveAdvantageousEffects()
    {
        Trace("RemoveAdvantageousEffects()");
        RemoveEffects(kind => kind is Buff_ATK or Buff_DEF or ShareDamage or CounterAttack);
    }

    /// <summary>A cleanse. It takes recovery with it, and leaves ice.</summary>
    public void RemoveDisadvantageEffects()
    {
        Trace("RemoveDisadvantageEffects()");
        RemoveEffects(kind => kind is Nerf_ATF or Nerf_DEF or RecoverHealth or PoisonHealth or Burn or Nerf_Accuracy or Mana_Generation);
    }

    protected abstract void TakeStatusDamage(float damage);

    /// <summary>Makes or undoes the change that lasts for as long as a status does.</summary>
    protected virtual void Switch(StatusEffectInfor status, bool isOn)
    {
        var kind = status.typeEffectStatus;
        var factor = MathF.Max(kind is Buff_ATK or Buff_DEF ? 1 + status.Value : 1 - status.Value, LeastStatFactor);
        switch (kind)
        {
            case Buff_ATK or Nerf_ATF:
                ATK = isOn ? ATK * factor : ATK / factor;
                break;
            case Buff_DEF or Nerf_DEF:
                DEF = isOn ? DEF * factor : DEF / factor;
                break;
            case Nerf_Accuracy:
                accuracy = isOn ? accuracy - status.Value : FullAccuracy;
                break;
            case Mana_Generation:
                manaSpeed = isOn ? manaSpeed - status.Value : 1;
                break;
        }
    }

    private void RemoveEffects(Func<TypeEffectStatus, bool> isRemoved) =>
        lsEffects.FindAll(effect => isRemoved(effect.statusEffectInfor.typeEffectStatus)).ForEach(ResetEffect);

    private void CountDown(StatusEffect effect)
    {
        if (--effect.statusEffectInfor.time <= 0)
            ResetEffect(effect);
    }

    /// <summary>It acts at its bearer's tick, and only there.</summary>
    private static bool IsTicking(StatusEffect effect) =>
        effect.statusEffectInfor.typeEffectStatus is RecoverHealth or PoisonHealth or Burn or Ice;

    /// <summary>It acts on the blows that its bearer takes, in the other side's go.</summary>
    private static bool IsStruckThrough(StatusEffect effect) =>
        effect.statusEffectInfor.typeEffectStatus is Buff_DEF or Nerf_DEF or ShareDamage or CounterAttack;
}
