/*
 * Layers scene, motes and figure in a clipped window, with the frame on top. The constructor fixes
 * the sizes; Show swaps the sprites, and renews frame and motes only when the element changes.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A hero at full length on the platform of its element's scene, framed, with the element's motes around it.</summary>
public sealed class HeroStage : Component
{
    private const float FrameInset = 7;

    private static readonly Vector2 SceneSize = new(640, 440);
    private static readonly Vector2 FigureSize = new(320, 400);

    /// <summary>Where, from the scene's centre, a figure's feet meet the platform.</summary>
    private static readonly Vector2 FigurePlace = new(0, 5);

    private readonly Image scene;
    private readonly Image figure;
    private readonly Image frame;
    private readonly Node aura;
    private Elements? element;

    public HeroStage(float width, float height)
    {
        var window = new Vector2(width, height) - new Vector2(2 * FrameInset);
        // The larger ratio makes the scene cover the window, and aura and figure share it to keep
        // their place on the platform: 654 by 434 leaves a window of 640 by 420, ratios 1 and
        // 0.95, so scale 1.
        var scale = MathF.Max(window.X / SceneSize.X, window.Y / SceneSize.Y);
        Node.Sized(width, height).With(
            Kit.Box(window.X, window.Y,
                scene = new Image(fit: ImageFit.Cover).Sized(window),
                aura = new Node("Aura").Scaled(scale),
                figure = new Image().Sized(FigureSize * scale).At(FigurePlace * scale)).Having(new Clip()),
            frame = new Image().Sized(width, height));
    }

    public void Show(HeroInfor hero)
    {
        (scene.Sprite, figure.Sprite) = (hero.BGInfor, hero.fullBody);
        // The stored element is null at first, so the first call always goes on.
        if (element == hero.element)
            return;

        element = hero.element;
        frame.Sprite = Art.Get($"ui/frame@{hero.element.Skin()}");
        aura.DestroyChildren();
        aura.Add(EffectTemplate.Get($"hero-aura@{hero.element.Skin()}").Create());
    }
}
