namespace Tavrenly.Game.Economy;

/// <summary>The chain's button on the map: a countdown, a pulsing gift, or a tick when the day is done.</summary>
public sealed class OnlineRewardView : Component
{
    private const string Title = "lb_online_reward";
    private const float PulseSeconds = 0.3f;

    private readonly OnlineRewardController controller;

    public OnlineRewardView(OnlineRewardController chain)
    {
        controller = chain;
        openRewardBtn = new SideButton("icons/gift", Title, () => OnlineRewardBox.Setup().Show(controller)).Having(this);
        controller.Changed += RefreshUI;
        controller.Ticked += CoolDownHandle;
    }

    public SideButton openRewardBtn { get; }

    private void RefreshUI()
    {
        openRewardBtn.IsWaiting = controller.state == StateOnlineReward.CanClaim;
        openRewardBtn.IsDone = controller.state == StateOnlineReward.Over;
        openRewardBtn.SetPulse(openRewardBtn.IsWaiting, PulseSeconds);
        if (controller.state == StateOnlineReward.CoolDowning)
            CoolDownHandle();
        else
            openRewardBtn.Caption.Text = Localization.Get(Title);
    }

    private void CoolDownHandle() => openRewardBtn.Caption.Text = TimeManager.ShowTime(controller.SecondsLeft);
}
