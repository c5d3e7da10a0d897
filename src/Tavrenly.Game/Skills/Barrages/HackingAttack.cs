namespace Tavrenly.Game.Skills;

/// <summary>An axe blow on every opponent.</summary>
public sealed class HackingAttack : Barrage;
