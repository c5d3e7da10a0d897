namespace Tavrenly.Game.Core;

/// <summary>What a skill needs besides its levelled numbers. Each skill sets only the fields that it reads.</summary>
public sealed partial record SkillTemplate
{
    /// <summary>The status that the skill applies. Targets get copies, never this record.</summary>
    public StatusEffectInfor? statusEffectInfor { get; init; }

    /// <summary>Solid Harmony's first status.</summary>
    public StatusEffectInfor? effectBuffDef { get; init; }

    /// <summary>Solid Harmony's second status.</summary>
    public StatusEffectInfor? effectShareDamage { get; init; }

    /// <summary>Tackle's damage to the neighbours of its target, in percent.</summary>
    public float dmgEffect { get; init; }

    /// <summary>The share of its target's full mana that Throwing Stars drains.</summary>
    public float reduceMana { get; init; }
}
