namespace Tavrenly.Game.Theme;

/// <summary>The face of every hero and item in a list: a picture on a sunburst, a coloured frame, stars and a caption.</summary>
public sealed class Card : Component
{
    public const float Width = 140;
    public const float Height = 176;

    private const float Window = 126;
    private const float WindowY = 16;

    private readonly Image ground;
    private readonly Image frame;
    private readonly Image emblem;

    public Card() => Node.Sized(Width, Height).With(
        ground = new Image(fit: ImageFit.Cover).Sized(Window, Window + 4).At(0, WindowY),
        Picture = new Image(fit: ImageFit.Cover).At(0, WindowY),
        frame = new Image("ui/card-frame").Sized(Width, Height),
        emblem = Kit.Icon((Sprite?)null, 38).At(17 - Width / 2, Height / 2 - 17),
        Stars = Kit.Stars(size: 26).At(0, -33),
        Caption = Kit.Text("", Styles.Small with { Size = 18, Wraps = true }, Width - 14, 44).At(0, -65),
        Corner = Kit.Text("", Styles.Label.OfSize(22).Right(), Window - 10, 28).At(0, 62));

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
        Dress(hero.icon, new Vector2(Window, Window + 4), $"cards/{skin}", skin, hero.star);
        emblem.Sprite = Art.Get($"elements/{skin}");
        Caption.Text = hero.name;
    }

    /// <summary>Shows an icon that floats in the window, framed in its rarity.</summary>
    public void ShowItem(Sprite? icon, int stars)
    {
        var skin = Palette.RaritySkin(stars);
        Dress(icon, new Vector2(Window * 0.76f), $"ui/card-ground@{skin}", skin, stars);
        emblem.Sprite = null;
    }

    private void Dress(Sprite? picture, Vector2 size, string groundKey, string skin, int stars)
    {
        Picture.Sized(size).Sprite = picture;
        ground.Sprite = Art.Get(groundKey);
        frame.Sprite = Art.Get($"ui/card-frame@{skin}");
        Stars.Count = stars;
    }
}
