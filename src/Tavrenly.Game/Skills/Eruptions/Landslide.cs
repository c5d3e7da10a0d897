namespace Tavrenly.Game.Skills;

/// <summary>Stones that pile up and come down, lowering the heroes' defence.</summary>
[Skill(NameSkill.Landslide, Needs = [$"{Marker}.{Rise}", $"{Marker}.{Strike}"])]
public sealed class Landslide() : Eruption(Rise, Strike)
{
    public const string Rise = "fx_fireLandSlide_appear";
    public const string Strike = "fx_fireLandSlide_attack";
}
