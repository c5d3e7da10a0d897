using System.Text.Json.Serialization;
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Core;

/// <summary>A status effect: authored in a skill's template, and copied for each combatant that comes under it.</summary>
public sealed class StatusEffectInfor
{
    public required TypeEffectStatus typeEffectStatus;

    /// <summary>The strength as authored: a percentage or a plain amount, by kind.</summary>
    public required float value;

    /// <summary>The turns that the effect still lasts.</summary>
    public required int time;

    /// <summary>The strength as the battle uses it: a fraction of a stat, or points for each turn.</summary>
    [JsonIgnore]
    public float Value => typeEffectStatus switch
    {
        TypeEffectStatus.Buff_ATK or TypeEffectStatus.Buff_DEF or TypeEffectStatus.Nerf_ATF or TypeEffectStatus.Nerf_DEF
            or TypeEffectStatus.CounterAttack or TypeEffectStatus.Mana_Generation => value / 100,
        TypeEffectStatus.RecoverHealth or TypeEffectStatus.PoisonHealth or TypeEffectStatus.Burn
            or TypeEffectStatus.Nerf_Accuracy or TypeEffectStatus.Ice => value,
        _ => 0,
    };

    public Sprite? Icon => GameController.Instance.statusEffectDatabase.GetSpriteStatusEffect(typeEffectStatus);

    /// <summary>A new record of the same kind and turns, with the given strength.</summary>
    public StatusEffectInfor WithValue(float strength) =>
        new() { typeEffectStatus = typeEffectStatus, value = strength, time = time };
}
