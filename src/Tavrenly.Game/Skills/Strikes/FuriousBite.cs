namespace Tavrenly.Game.Skills;

/// <summary>A bite that only wounds.</summary>
[Skill(NameSkill.Furious_Bite)]
public sealed class FuriousBite : Strike;
