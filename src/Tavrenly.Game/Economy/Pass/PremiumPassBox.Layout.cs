/*
 * Builds the premium pass popup with both of its faces in place: buy button and purse for a player
 * without claims, claim button and remaining-days bar for one who has them.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class PremiumPassBox
{
    private Button btClaim = null!, btBuy = null!;
    private Label txtHint = null!, txtPrice = null!;
    private RewardShelf shelf = null!;
    private Lineup purse = null!;
    private Bar daysLeft = null!;

    protected internal override bool HidesPopupsBeneath => true;

    /// <summary>
    /// The texts and the shelf start empty and the claim button has no action; Init and RefreshUI
    /// supply them, so the box must be filled after it opens.
    /// </summary>
    protected override ISceneObject Layout() => Kit.Popup("lb_pass_title",
        PackBox.Painting("pass"),
        txtHint = Kit.Paragraph("", PackItem.Width, 68),
        Kit.Text("lb_pass_daily", Styles.Heading),
        shelf = new RewardShelf(mostRows: 1),
        Kit.Box(Kit.ContentWidth, Kit.ButtonHeight,
            btBuy = Kit.PriceButton(out txtPrice, OnClickBuy, "lb_pass_buy", width: 380).With(new ShinyReflectEffect()),
            btClaim = Kit.Button("lb_claim", width: 320)),
        Kit.Box(Kit.ContentWidth, 56,
            purse = PackBox.Purse(),
            daysLeft = new Bar(Bar.Experience, 420, 42, gold: true)));
}
