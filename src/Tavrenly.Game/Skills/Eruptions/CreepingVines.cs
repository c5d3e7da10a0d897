namespace Tavrenly.Game.Skills;

/// <summary>Seeds that sprout into vines, which lower the heroes' attack.</summary>
[Skill(NameSkill.Creeping_Vines, Needs = [$"{Marker}.{Rise}", $"{Marker}.{Strike}"])]
public sealed class CreepingVines() : Eruption(Rise, Strike)
{
    public const string Rise = "fx_fireCreepingVines_appear";
    public const string Strike = "fx_fireCreepingVines_attack";
}
