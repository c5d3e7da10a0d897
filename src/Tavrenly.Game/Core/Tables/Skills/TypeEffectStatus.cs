namespace Tavrenly.Game.Core;

/// <summary>The lasting effects that a skill can leave on a hero or an enemy.</summary>
public enum TypeEffectStatus
{
    Buff_ATK,
    Buff_DEF,
    Nerf_ATF,
    Nerf_DEF,
    RecoverHealth,
    PoisonHealth,
    Burn,
    ShareDamage,
    CounterAttack,
    Nerf_Accuracy,
    Ice,
    Mana_Generation,
}
