namespace Tavrenly.Game.Economy;

public sealed partial class X2RewardBox
{
    private Label txtTittle = null!, txtHint = null!;
    private RewardShelf shelf = null!;
    private Button btClaim = null!, btClaimX2 = null!;

    // The plain claim comes late, into a place kept for it, so that nothing moves under the pointer.
    protected override ISceneObject Layout() => Kit.Dialog("lb_reward_title", out txtTittle,
        new Fanfare("icons/gift", 190),
        shelf = new RewardShelf(mostRows: 2),
        btClaimX2 = Kit.VideoButton("lb_claim_double", OnClickClaimX2, 380).With(new ShinyReflectEffect()),
        Kit.Box(Kit.ContentWidth, 72,
            txtHint = Kit.Paragraph("lb_claim_double_hint"),
            btClaim = Kit.Button("lb_claim", Claim, Tone.Secondary, height: 72)));
}
