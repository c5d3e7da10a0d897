/*
 * Lays out a skill's icon, name, free line and optional description on one plate whose height
 * depends on whether the description is wanted. The overload taking a hero looks its skill up by
 * name, hands it to the other overload and then writes the line itself; the other overload leaves
 * the line to its caller.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A hero's skill on a plate: its icon with the skill level, its name, one more line, and optionally what it does.</summary>
public sealed class SkillPanel : Component
{
    private const float HeadHeight = 116;
    private const float DescriptionHeight = 108;
    private const float TextInset = 124;

    private readonly SkillIcon icon;
    private readonly Label name;
    private readonly Label description;

    public SkillPanel(float width = Kit.ContentWidth, bool hasDescription = true)
    {
        // With a description the plate is 116 + 108 = 224 high and the head's centre sits at 56;
        // without one it is 116 high and the centre is at 2.
        var height = HeadHeight + (hasDescription ? DescriptionHeight : 0);
        var (headY, textWidth) = ((height - HeadHeight) / 2 + 2, width - TextInset - Kit.Gap);
        // Offsets the centre so that the text starts 124 from the plate's left edge and ends one
        // gap before its right.
        var textX = (TextInset - Kit.Gap) / 2;
        var well = new Image("ui/well").Sized(width - 28, DescriptionHeight - 8).At(0, 13 - HeadHeight / 2);
        Node.Sized(width, height).With(
            new Image("ui/plate").Filling(),
            icon = new SkillIcon(86).At(60 - width / 2, headY),
            name = Kit.Text("", Styles.Heading.Left(), textWidth, 38).At(textX, headY + 19),
            Line = Kit.Text("", Styles.Label.OfSize(21).Left(), textWidth, 30).At(textX, headY - 20),
            well.With(description = Kit.Text("", Styles.Body.OfSize(22), width - 56, DescriptionHeight - 14)));
        well.SetActive(hasDescription);
    }

    /// <summary>Under the name.</summary>
    public Label Line { get; }

    public static SkillInfor? SkillOf(HeroInfor hero) => GameController.Instance.skillsDatabase.GetSkillByName(hero.skillHero)?.skillInfor;

    public void Show(SkillInfor skill, int level)
    {
        icon.Show(skill, $"{level}");
        name.Text = HeroText.Spaced(skill.nameSkill);
        description.Text = skill.InforSkill(level).Replace("__", "\n");
    }

    /// <summary>Shows a hero's skill with its level and mana speed on the line.</summary>
    public void Show(HeroInfor hero, int level)
    {
        // A hero whose skill is not found still gets its line, while icon, name and description
        // stay as they were.
        if (SkillOf(hero) is { } skill)
            Show(skill, level);
        Line.Text = Localization.Format("lb_hero_skill_level", level, HeroText.Spaced(hero.manaSpeed));
    }
}
