using System.Globalization;

namespace Tavrenly.Game.Core;

/// <summary>A skill's three numbers at skill level 1, their gain with each level, and its description.</summary>
public sealed record SkillInfor
{
    /// <summary>The level at which enemies cast, one step below the authored numbers.</summary>
    public const int EnemyLevel = 0;

    public required NameSkill nameSkill { get; init; }

    /// <summary>A format text: {0} to {2} are the three numbers, and "__" stands for a line break.</summary>
    public required string inforSkill { get; init; }

    public required float value { get; init; }
    public float value_2 { get; init; }
    public float value_3 { get; init; }
    public required float valueUpgrade { get; init; }
    public float valueUpgrade_2 { get; init; }
    public float valueUpgrade_3 { get; init; }
    public required Sprite icon { get; init; }

    public float Value_1(int level) => value + valueUpgrade * (level - 1);

    public float Value_2(int level) => value_2 + valueUpgrade_2 * (level - 1);

    public float Value_3(int level) => value_3 + valueUpgrade_3 * (level - 1);

    public string InforSkill(int level) =>
        string.Format(CultureInfo.InvariantCulture, inforSkill, Value_1(level), Value_2(level), Value_3(level));
}
