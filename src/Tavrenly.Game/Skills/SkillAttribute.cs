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

/// <summary>What a skill's row of the skills table must hold, and the sides for which a cast does anything.</summary>
public abstract class SkillFacts : Attribute
{
    /// <summary>From the other side a cast shows its start and perhaps a lunge, and changes nothing.</summary>
    public Sides ActsFor { get; init; } = Sides.Both;

    /// <summary>The template's status records that the skill applies.</summary>
    public string[] Statuses { get; init; } = [];

    /// <summary>The template's effects that carry the skill, and those whose absence would change what it does or when.</summary>
    public string[] Needs { get; init; } = [];
}

/// <summary>
/// What a skill class is, said once beside it: the row of the skills table that it performs, and what that row must hold.
/// The factory, the table rules and the tests all read it, together with what its family says of all its members.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SkillAttribute(NameSkill name) : SkillFacts
{
    public NameSkill Name { get; } = name;

    /// <summary>These facts, narrowed to the family's sides and joined by what the family applies and needs.</summary>
    internal SkillAttribute Within(SkillFamilyAttribute family) => new(Name)
    {
        ActsFor = ActsFor & family.ActsFor,
        Statuses = [.. family.Statuses, .. Statuses],
        Needs = [.. family.Needs, .. Needs],
    };
}

/// <summary>What holds for every skill of a family, said once on the class that they derive from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SkillFamilyAttribute : SkillFacts;
