/*
 * Draws one reward step as a cell whose card is fixed at construction, while Init derives its
 * marks and heading afresh from the controller, so it can be called on every change or tick.
 */
namespace Tavrenly.Game.Economy;

/// <summary>One step of the chain, headed by the time that it needs or, while it is the current one, by its countdown.</summary>
public sealed class ElementOnlineReward : RewardCell
{
    private readonly OnlineRewardModleData data;
    private readonly string timeNeeded;

    public ElementOnlineReward(OnlineRewardModleData step)
    {
        data = step;
        // The step's time is in seconds and is shown in minutes, so 300 gives 5 and 90 gives 1.5.
        timeNeeded = Localization.Format("lb_minutes", TimeSpan.FromSeconds(step.timeOnlineReward).TotalMinutes);
        Build(Rewards.CardFor(step.inforData), timeNeeded);
    }

    public void Init(OnlineRewardController controller)
    {
        var state = StateIn(controller);
        var isCounting = state == StateElementReward.CoolDown;
        Mark(claimed: state == StateElementReward.Claimed, claimable: state == StateElementReward.CanClaim);
        Heading.Text = isCounting ? TimeManager.ShowTime(controller.SecondsLeft) : timeNeeded;
        Heading.Color = isCounting ? Palette.GoldLight : Color.White;
    }

    /// <summary>
    /// With CurrentReward at 2, step 1 gives -1 and is claimed, step 3 gives 1 and is still to
    /// come, and only step 2 looks at the controller's state. Once the day is done CurrentReward is
    /// the number of steps, so IDs counted from 0 all come out as claimed.
    /// </summary>
    private StateElementReward StateIn(OnlineRewardController controller) => (data.IDReward - controller.CurrentReward) switch
    {
        < 0 => StateElementReward.Claimed,
        > 0 => StateElementReward.NotYesClaim,
        _ => controller.state == StateOnlineReward.CoolDowning ? StateElementReward.CoolDown : StateElementReward.CanClaim,
    };
}
