/*
 * Builds a team card in two layers over one plate: the filled one with hero and troop, and a faint
 * mark for an empty place. The constructor calls Layout, so the fields are set before Init, which
 * shows one layer or the other, and ShowMatchUp, which switches the two tags.
 */
namespace Tavrenly.Game.Meta;

public sealed partial class InforHeroTroopElement
{
    /// <summary>
    /// Also the size of the team summary in EditTeamBox, which shares the grid with these cards, so
    /// a change here resizes both.
    /// </summary>
    public static readonly Vector2 Size = new(196, 356);

    /// <summary>
    /// Equal to the card's width, so the portrait spans it. Half of it, 98, is the offset that
    /// hangs the portrait from the top edge.
    /// </summary>
    private const float Portrait = 196;

    private Image imgAvatar = null!, imgBG = null!, imgFrame = null!, imgShape = null!, imgAvatarTroop = null!, imgBGTroop = null!;
    private Image strongTag = null!, weakTag = null!;
    private Node filled = null!, emptyMark = null!;
    private Label txtName = null!, txtLevel = null!, txtPower = null!;
    private AscensionPips imgAsens = null!;
    private StarRow imgStars = null!, imgStarsTroop = null!;

    // An empty place keeps only the plate, with a faint mark where a hero would stand.
    private void Layout() => this.Sized(Size).With(
        new Image("ui/plate").Filling(),
        emptyMark = Kit.Icon("icons/heroes", 96).Faded(0.4f).At(0, 40).Node,
        filled = Kit.Box(Size.X, Size.Y,
            Kit.Box(Portrait, Portrait,
                imgBG = new Image(fit: ImageFit.Cover).Filling(7),
                imgAvatar = new Image(fit: ImageFit.Cover).Filling(7),
                imgFrame = new Image("ui/frame").Filling(),
                imgShape = Kit.Icon((Sprite?)null, 48).Pinned(Edge.TopLeft, 20, -20),
                imgStars = Kit.Stars(size: 32).Pinned(Edge.Bottom, 0, 8),
                strongTag = MatchUpTag("lb_match_strong", Palette.Good),
                weakTag = MatchUpTag("lb_match_weak", Palette.Bad)).Pinned(Edge.Top, 0, -Portrait / 2),
            txtName = Kit.Text("", Styles.Heading.OfSize(25), 176, 32).At(0, -41),
            Kit.Row(txtLevel = Kit.Text("", Styles.Small), imgAsens = new AscensionPips(22)).Spaced(8).At(0, -70),
            Kit.Amount("icons/power", out txtPower, 34, Styles.Label).At(-38, -122),
            Kit.Box(62, 62,
                Kit.Box(58, 58, imgBGTroop = new Image(fit: ImageFit.Cover).Filling()).Having(new Clip(12)),
                imgAvatarTroop = Kit.Icon((Sprite?)null, 56),
                imgStarsTroop = Kit.Stars(size: 18).At(0, 28),
                Kit.Text("lvl 1", Styles.Small.OfSize(18)).At(0, -37)).At(54, -120)));

    // Shown only once a hero is known to be clearly strong or weak against the stage.
    private static Image MatchUpTag(string text, Color color)
    {
        // Both tags take the same corner. They cannot show together, since a factor would have to
        // be at least 1.3 and at most 0.8 at once.
        var tag = Kit.Tag(text, out var label, 96).Pinned(Edge.TopRight, -50, -14);
        label.Color = color;
        // Stays hidden until ShowMatchUp; an empty place counts as factor 1 there and shows
        // neither tag.
        tag.SetActive(false);
        return tag;
    }
}
