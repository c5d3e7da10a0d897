namespace Tavrenly.Game.Skills;

/// <summary>A hammer blow that slows its target's mana.</summary>
public sealed class ParalyzingSmash : HeavyStrike;
