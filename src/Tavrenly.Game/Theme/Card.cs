namespace Tavrenly.Game.Theme;

/// <summary>The face of every hero and item in a list: a picture on a sunburst, a coloured frame, stars and a caption.</summary>
public sealed class Card : Component
{
    public const float Width = 140;
    public const float Height = 176;

    private const float WindowY = 20;
    private const float IconSize = 90;

    private static readonly Vector2 Window = new(126, 122);

    private readonly Image ground;
    private readonly Image frame;
    private readonly Image emblem;

    public Card() => Node.Sized(Width, Height).With(
        ground = new Image(fit: ImageFit.Cover).Sized(Window).At(0, WindowY),
        Picture = new Image(fit: ImageFit.Cover),
        frame = new Image("ui/card-frame").Sized(Width, Height),
        emblem = Kit.Icon((Sprite?)null, 38).At(17 - Width / 2, Height / 2 - 17),
        Stars = Kit.Stars(size: 26).At(0, -27),
        Caption = Kit.Text("", Styles.Small with { Size = 18, Wraps = true }, Width - 16, 42).At(0, -62),
        Corner = Kit.Text("", Styles.Label.OfSize(22).Right(), Window.X - 12, 28).At(0, 64));

    public Image Picture { get; }

    public StarRow Stars { get; }

    /// <summary>Across the foot: a name or a level.</summary>
    public Label Caption { get; }

    /// <summary>At the top right: an amount.</summary>
    public Label Corner { get; }

    /// <summary>Shows a hero's face and name, framed in its element.</summary>
    public void ShowHero(HeroInfor hero)
    {
        var skin = hero.element.Skin();
        Dress(hero.icon, Window, WindowY, $"cards/{skin}", skin, hero.star);
        emblem.Sprite = Art.Get($"elements/{skin}");
        Caption.Text = hero.name;
    }

    /// <summary>Shows an icon that floats in the window, framed in its rarity.</summary>
    public void ShowItem(Sprite? icon, int stars)
    {
        var skin = Palette.RaritySkin(stars);

        // Without stars beneath it the icon sits lower, clear of a currency's long amount.
        Dress(icon, new Vector2(IconSize), stars > 0 ? WindowY : WindowY - 13, $"ui/card-ground@{skin}", skin, stars);
        emblem.Sprite = null;
    }

    private void Dress(Sprite? picture, Vector2 size, float y, string groundKey, string skin, int stars)
    {
        Picture.Sized(size).At(0, y).Sprite = picture;
        ground.Sprite = Art.Get(groundKey);
        frame.Sprite = Art.Get($"ui/card-frame@{skin}");
        Stars.Count = stars;
    }
}
