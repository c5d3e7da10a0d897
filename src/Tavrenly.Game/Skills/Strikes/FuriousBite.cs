namespace Tavrenly.Game.Skills;

/// <summary>A bite that only wounds.</summary>
public sealed class FuriousBite : Strike;
