/*
 * Builds the picture and a level badge once, after which Show only swaps sprite and text; the
 * badge is centred just inside the lower right corner, so its rim juts out past the picture.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A skill's picture with its level in the corner.</summary>
public sealed class SkillIcon : Component
{
    private const float BadgeSize = 36;

    private readonly Image picture;
    private readonly Label level;

    public SkillIcon(float size) => Node.Sized(size, size).With(
        picture = Kit.Icon((Sprite?)null, size),
        Kit.Icon("ui/button-round", BadgeSize).At(size / 2 - 6, 10 - size / 2)
            .With(level = Kit.Text("", Styles.Small, BadgeSize - 8, 26).At(0, 1)));

    public void Show(SkillInfor skill, string levelText) => (picture.Sprite, level.Text) = (skill.icon, levelText);
}
