namespace Tavrenly.Game.Tests;

internal enum Who { Target, Neighbours, Opponents, Caster, CasterAndNeighbours, Allies }

internal enum Deed { Lunge, Wound, Heal, Siphon, Drain, Status, Purge, Cleanse }

/// <summary>One of the skill's three levelled numbers, or the one that its template gives.</summary>
internal enum Number { First, Second, Third, Authored }

/// <summary>Something that a cast should do, in seconds from its start.</summary>
internal sealed record Beat(double At, Deed Deed, Who Who, Number By = Number.First)
{
    public bool EvenOnAMiss { get; init; }

    /// <summary>The seconds from one combatant to the next.</summary>
    public double Apart { get; init; }

    /// <summary>The kind of a status, for a skill that gives more than one.</summary>
    public TypeEffectStatus? Kind { get; init; }

    public Beat Always => this with { EvenOnAMiss = true };
}
