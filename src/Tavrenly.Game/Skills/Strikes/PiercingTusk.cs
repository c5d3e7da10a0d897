namespace Tavrenly.Game.Skills;

/// <summary>A goring that only wounds.</summary>
public sealed class PiercingTusk : HeavyStrike;
