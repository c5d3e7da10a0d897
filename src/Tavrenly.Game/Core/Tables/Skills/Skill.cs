namespace Tavrenly.Game.Core;

/// <summary>A row of the skills table.</summary>
public sealed record Skill
{
    public required SkillInfor skillInfor { get; init; }
    public required SkillTemplate template { get; init; }
}
