/*
 * Holds the skills by name; a lookup that finds none returns what Lookup.Miss gives.
 */
namespace Tavrenly.Game.Core;

/// <summary>Every skill, by name.</summary>
public sealed record SkillsDatabase
{
    public required IReadOnlyDictionary<NameSkill, Skill> lsSkills { get; init; }

    public Skill? GetSkillByName(NameSkill name) =>
        lsSkills.GetValueOrDefault(name) ?? Lookup.Miss<Skill>($" Can't get Skill {name}");
}
