namespace Tavrenly.Game.Skills;

/// <summary>The sides whose casts of a skill do anything.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Heroes = 1,
    Enemies = 2,
    Both = Heroes | Enemies,
}

/// <summary>
/// What a skill class is, said once beside it: the row of the skills table that it performs, and what that row must hold.
/// The factory, the table rules and the tests all read it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SkillAttribute(NameSkill name) : Attribute
{
    public NameSkill Name { get; } = name;

    /// <summary>From the other side a cast shows its start and perhaps a lunge, and changes nothing.</summary>
    public Sides ActsFor { get; init; } = Sides.Both;

    /// <summary>The template's status records that the skill applies.</summary>
    public string[] Statuses { get; init; } = [];

    /// <summary>The template's effects that carry the skill, and those whose absence would change what it does or when.</summary>
    public string[] Needs { get; init; } = [];
}
