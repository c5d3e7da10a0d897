using System.Collections.Frozen;
using System.Reflection;

namespace Tavrenly.Game.Skills;

/// <summary>Every skill class, found by its <see cref="SkillAttribute"/>.</summary>
public static class SkillCatalogue
{
    private static readonly FrozenDictionary<NameSkill, (SkillAttribute Facts, Type Class)> Classes =
        typeof(BaseSkill).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseSkill)) && !type.IsAbstract)
            .Select(type => (Facts: FactsOf(type), Class: type))
            .ToFrozenDictionary(each => each.Facts.Name);

    private static readonly SkillAttribute Nothing = new(NameSkill.None) { ActsFor = Sides.None };

    /// <summary>The skills that have a class, in the order of their names.</summary>
    public static IReadOnlyList<NameSkill> Names { get; } = [.. Classes.Keys.Order()];

    /// <summary>The facts of a skill's class. A name without one does nothing from either side.</summary>
    public static SkillAttribute Of(NameSkill name) => Classes.TryGetValue(name, out var skill) ? skill.Facts : Nothing;

    /// <summary>Whether the skill strikes the other side, and so would be spent on nobody while none stands. Only aid does without.</summary>
    public static bool AimsAtOpponents(NameSkill name) =>
        Classes.TryGetValue(name, out var skill) && !skill.Class.IsSubclassOf(typeof(SupportSkill));

    private static SkillAttribute FactsOf(Type skill) =>
        skill.GetCustomAttributes<SkillFamilyAttribute>(inherit: true).Aggregate(
            skill.GetCustomAttribute<SkillAttribute>() ?? throw new InvalidOperationException($"{skill.Name} does not say which skill it is"),
            (facts, family) => facts.Within(family));

    internal static BaseSkill? Create(NameSkill name) =>
        Classes.TryGetValue(name, out var skill) ? (BaseSkill)Activator.CreateInstance(skill.Class)! : null;
}
