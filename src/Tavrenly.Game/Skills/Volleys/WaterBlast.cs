namespace Tavrenly.Game.Skills;

/// <summary>Quick jets of water that only wound.</summary>
[Skill(NameSkill.Water_Blast, Needs = [nameof(SkillTemplate.effectFireBall)])]
public sealed class WaterBlast : Volley
{
    protected override float WindUp => 0.5f;

    protected override Easing FlightEase => Ease.OutCubic;
}
