/*
 * Builds the online reward popup: a hint, a grid of step cells, and a bottom slot where the claim
 * button and the reset countdown overlap, InitState showing one of them at a time.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class OnlineRewardBox
{
    private ElementOnlineReward[] lsElementOnlineRewards = [];
    private Button claimButton = null!, btBG = null!;
    private Lineup resetIn = null!;
    private Label resetTxt = null!;

    protected override ISceneObject Layout()
    {
        // The cells keep the database's order, because the tick handler finds the current one by
        // using CurrentReward as an index.
        lsElementOnlineRewards = [.. GameController.Instance.onlineRewardDatabase.datas.Select(step => new ElementOnlineReward(step))];
        return Kit.OverBackground(out btBG, Hide, Kit.Popup("lb_online_title",
            Kit.Row(
                Kit.Box(150, 140, Kit.Rays(210), Kit.Icon("icons/gift", 124)),
                Kit.Text("lb_online_hint", Styles.Body.Left(), 420)),
            Kit.Well(Kit.Grid(3, lsElementOnlineRewards.Select(cell => Kit.Resized(cell, 1.22f))).Spaced(20)).Sized(Kit.ContentWidth, 0),
            Kit.Box(Kit.ContentWidth, Kit.ButtonHeight,
                claimButton = Kit.Button("lb_claim", width: 320),
                resetIn = Kit.Amount("icons/clock", out resetTxt, 52))));
    }
}
