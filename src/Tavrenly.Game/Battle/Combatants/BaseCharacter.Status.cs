using static Tavrenly.Game.Core.TypeEffectStatus;

namespace Tavrenly.Game.Battle;

// Status effects: at most one of each kind, acting in each turn of its bearer and lasting for turns of its caster.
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

    /// <summary>What every effect does in a turn of its bearer, just before the bearer's side acts.</summary>
    public void ApplyEffect()
    {
        Trace("ApplyEffect()");
        foreach (var effect in lsEffects.ToArray())
        {
            var status = effect.statusEffectInfor;
            if (status.typeEffectStatus is RecoverHealth)
                GiveHealth(status.Value);
            else if (status.typeEffectStatus is PoisonHealth or Burn or Ice)
                TakeStatusDamage(status.Value);

            // Dying has taken every effect off.
            if (IsDeath())
                return;
        }
    }

    /// <summary>
    /// Counts down the effects that a side cast, as a turn of that side begins, and takes off those whose time is up. So an
    /// effect of three turns is felt in its caster's next three turns, whichever side bears it and whenever that side acts.
    /// </summary>
    public void CountDownEffects(TypeSkill side)
    {
        foreach (var effect in lsEffects.FindAll(effect => effect.statusEffectInfor.castBy == side))
        {
            if (--effect.statusEffectInfor.time <= 0)
                ResetEffect(effect);
        }
    }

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
}
