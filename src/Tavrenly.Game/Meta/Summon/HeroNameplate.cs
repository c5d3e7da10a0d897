/*
 * Builds the ribbon, element icon and star row once, and Show refills all three from a hero, so
 * one plate can serve several heroes in turn; Ribbon and Stars are open to callers.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A hero's name on a ribbon with its element, over its stars.</summary>
public sealed class HeroNameplate : Component
{
    private readonly Label txtName;
    private readonly Image imgElement;

    public HeroNameplate() => Node.With(
        Ribbon = Kit.Ribbon("", out txtName, 420, 80, blue: true).With(imgElement = Kit.Icon((Sprite?)null, 58).At(-140, 9)),
        Stars = Kit.Stars(size: 44).At(0, -48));

    public Image Ribbon { get; }

    public StarRow Stars { get; }

    public void Show(HeroInfor hero)
    {
        txtName.Text = hero.name;
        imgElement.Sprite = Art.Get($"elements/{hero.element.Skin()}");
        Stars.Count = hero.star;
    }
}
