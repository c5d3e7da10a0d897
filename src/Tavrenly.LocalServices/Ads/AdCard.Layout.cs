/*
 * Builds the card's tree of nodes and fills the fields through which the rest of the class changes
 * it. The constructor calls Layout once, after setting isRewarded, which picks the caption of
 * btDone. Texts, pictures and stars stay blank until Awake calls ShowPage. The countdown and
 * btDone share one place, and SecondsLeft decides which of them shows.
 */
using Tavrenly.Game.Theme;

namespace Tavrenly.LocalServices;

public sealed partial class AdCard
{
    private Image scenery = null!;
    private Image figure = null!;
    private Label txtKind = null!;
    private Label txtTitle = null!;
    private Label txtBody = null!;
    private StarRow stars = null!;
    private Lineup countdown = null!;
    private Bar watchBar = null!;
    private Button btDone = null!;

    /// <summary>
    /// The corner button and btDone both call Close, which pays only at SecondsLeft 0, so leaving
    /// early through the corner forfeits the reward.
    /// </summary>
    private ISceneObject[] Layout() =>
    [
        Kit.Wall().Having(new HitArea { BlocksKeys = true }),
        new Image("title/logo").Sized(400, 175).At(0, 520),
        Kit.Tappable(
            Kit.Framed(out scenery, 620, 580, "holy", Kit.Rays(540).Faded(0.55f), figure = new Image().Sized(400, 500).At(0, -16).Pulsing(1.02f)),
            TurnPage).Named("AdPicture").At(0, 110),
        Kit.Ribbon("", out txtKind, 440, 88, blue: true).At(0, 392),
        Kit.Plate(
            Kit.Row(txtTitle = Kit.Text("", Styles.Title), stars = Kit.Stars(size: 36)),
            txtBody = Kit.Paragraph("", 560, 96)).Sized(620, 0).At(0, -310),
        countdown = Kit.Column(
            watchBar = new Bar(Bar.Mana, 480, 46, gold: true),
            Kit.Text("lb_ad_close_early", Styles.Quiet)).Spaced(10).At(0, -520),
        btDone = Kit.Button(isRewarded ? "lb_ad_collect" : "lb_ad_continue", Close, width: 340).At(0, -520),
        Kit.Tappable(Kit.Box(84, 84, Kit.Icon("icons/close", 66)), Close).Named(CloseButtonName).Pinned(Edge.TopRight, -56, -56),
    ];
}
