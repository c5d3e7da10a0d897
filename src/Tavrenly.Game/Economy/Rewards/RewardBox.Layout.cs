/*
 * Builds the reward dialog and keeps its title, shelf and claim button, which are filled, faded or
 * flown from after the layout.
 */
namespace Tavrenly.Game.Economy;

public sealed partial class RewardBox
{
    private Label txtTittle = null!;
    private RewardShelf shelf = null!;
    private Button btClaim = null!;

    protected override ISceneObject Layout() => Kit.Dialog("lb_reward_title", out txtTittle,
        new Fanfare("icons/chest-open", 200),
        shelf = new RewardShelf(),
        btClaim = Kit.Button("lb_claim", Claim, width: 320));
}
