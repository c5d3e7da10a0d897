/*
 * Keeps the map button in step with an OnlineRewardController. Changed picks one of three looks
 * through RefreshUI, while Ticked rewrites only the countdown caption. The button itself holds no
 * progress, and pressing it opens OnlineRewardBox on the same controller.
 */
namespace Tavrenly.Game.Economy;

/// <summary>The chain's button on the map: a countdown, a pulsing gift, or a tick when the day is done.</summary>
public sealed class OnlineRewardView : Component
{
    private const string Title = "lb_online_reward";
    private const float PulseSeconds = 0.3f;

    private readonly OnlineRewardController controller;

    /// <summary>
    /// Nothing is drawn here: the button takes its first look from the Changed that the controller
    /// raises when its Init begins a step.
    /// </summary>
    public OnlineRewardView(OnlineRewardController chain)
    {
        controller = chain;
        openRewardBtn = new SideButton("icons/gift", Title, () => OnlineRewardBox.Setup().Show(controller)).Having(this);
        controller.Changed += RefreshUI;
        controller.Ticked += CoolDownHandle;
    }

    public SideButton openRewardBtn { get; }

    private string Countdown => TimeManager.ShowTime(controller.SecondsLeft);

    private void RefreshUI()
    {
        if (controller.state == StateOnlineReward.CoolDowning)
            CoolDownInit();
        else if (controller.state == StateOnlineReward.CanClaim)
            CanClaimHandle();
        else
            OverHandle();
    }

    private void CoolDownInit() => Show(Countdown);

    private void CanClaimHandle() => Show(Localization.Get(Title), isWaiting: true);

    private void OverHandle() => Show(Localization.Get(Title), isDone: true);

    /// <summary>
    /// A tick changes neither the flags nor the pulse, so only the caption is written.
    /// </summary>
    private void CoolDownHandle() => TimeManager.ShowTime(openRewardBtn.Caption, controller.SecondsLeft);

    /// <summary>
    /// Caption, both flags and pulse are set together, so nothing lingers from the look before:
    /// going from claimable to cooling down also clears IsWaiting.
    /// </summary>
    private void Show(string caption, bool isWaiting = false, bool isDone = false)
    {
        (openRewardBtn.Caption.Text, openRewardBtn.IsWaiting, openRewardBtn.IsDone) = (caption, isWaiting, isDone);
        openRewardBtn.SetPulse(isWaiting, PulseSeconds);
    }
}
