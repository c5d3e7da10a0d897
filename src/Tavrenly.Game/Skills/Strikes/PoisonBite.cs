namespace Tavrenly.Game.Skills;

/// <summary>A bite whose poison is as strong at every level.</summary>
public sealed class PoisonBite : Strike;
