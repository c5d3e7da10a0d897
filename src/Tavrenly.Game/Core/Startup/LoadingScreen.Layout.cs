/*
 * Builds what the loading screen shows: the backdrop, logo and heroes, the progress and failure
 * panels, and the veil that hides them until the pictures are ready. The constructor calls Layout,
 * which also fills the fields that Awake, LateUpdate and Unveil rely on.
 */
namespace Tavrenly.Game.Core;

public sealed partial class LoadingScreen
{
    private const float HeroWidth = 320;
    private const float HeroHeight = 400;

    private Bar progressBar = null!;
    private Label txtLoading = null!;
    private Lineup progress = null!;
    /// <summary>
    /// Starts hidden. LateUpdate then shows either this or the progress column, depending on
    /// whether the account has failed.
    /// </summary>
    private Lineup failure = null!;
    private Fill veil = null!;

    private static Node Hero(string picture, float x, float feet, float scale, bool mirrored = false)
    {
        // The figure is shifted by 0.45 of its height, so that the node's own position marks the
        // feet. At scale 0.68 it is 272 high and shifted by 122.4.
        var figure = new Image(picture).Sized(HeroWidth * scale, HeroHeight * scale).At(0, HeroHeight * scale * 0.45f);
        var shadow = new Image("fx/glow", ImageFit.Stretch) { Color = Palette.Ink }.Sized(HeroWidth * scale, 70 * scale).Faded(0.6f);
        figure.Node.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
        return new Node(picture).At(x, feet).With(shadow, figure);
    }

    private ISceneObject[] Layout() =>
    [
        new Image("title/backdrop", ImageFit.Cover).Filling(),
        new Image("title/logo").Sized(640, 280).At(0, 420).Pulsing(1.02f),
        Hero("heroes/brannoc", 0, -282, 0.68f),
        Hero("heroes/oravel", -146, -308, 0.62f, mirrored: true),
        Hero("heroes/vesrith", 156, -308, 0.62f, mirrored: true),
        Hero("heroes/wrenna", -258, -362, 0.58f),
        Hero("heroes/sefi", 264, -362, 0.58f, mirrored: true),
        progress = Kit.Column(
            txtLoading = Kit.Text("", Styles.Number),
            progressBar = new Bar(Bar.Experience, 540, 40, gold: true)).Spaced(12).Pinned(Edge.Bottom, 0, 150),
        failure = Kit.GoldPlate(
            Kit.Paragraph("lb_account_fail", 540),
            Kit.Button("lb_retry", Retry)).Spaced(Kit.Gap).Padded(22).Pinned(Edge.Bottom, 0, 160).Hidden(),
        Kit.Text(Config.settingVersionName, Styles.Small).Pinned(Edge.Bottom, 0, 32),
        veil = new Fill(Palette.Ink).Filling(),
    ];
}
