/*
 * Mirrors an OnlineRewardController in a popup. Changed redraws the cells and the claim button,
 * Ticked redraws just the counting cell, and Update runs the separate countdown to midnight that
 * appears once the day's steps are claimed.
 */
namespace Tavrenly.Game.Economy;

/// <summary>Shows the day's chain and follows it for as long as it is open.</summary>
public sealed partial class OnlineRewardBox : BaseBox
{
    private const float CloseSeconds = 0.5f;
    private const float BackgroundDelay = 1.5f;

    private OnlineRewardController? controller;
    private long shownSeconds;

    public static OnlineRewardBox Setup() => Open<OnlineRewardBox>();

    public void Show(OnlineRewardController chain)
    {
        // The handlers are attached on the first Show only; attaching them on each one would
        // repeat the redraws whenever the same box is shown again.
        if (controller is null)
        {
            controller = chain;
            chain.Changed += () => InitState(chain);
            // Ticked is raised only while a step is cooling down, so CurrentReward is below the
            // number of steps here and the index holds.
            chain.Ticked += () => lsElementOnlineRewards[chain.CurrentReward].Init(chain);
        }
        InitState(chain);
    }

    protected override void OnStart()
    {
        backObj.timeAnimClose = CloseSeconds;
        StartRoutine(ArmBackground());
    }

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        ShrinkAway();
    }

    protected override void Update()
    {
        var seconds = (long)TimeManager.UntilMidnight().TotalSeconds;
        // The text is rebuilt once a second at most, and not at all while the claim button has the
        // slot.
        if (!resetIn.Node.ActiveSelf || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        resetTxt.Text = Localization.Format("lb_reset_in", TimeManager.ShowTime(seconds));
    }

    private void InitState(OnlineRewardController chain)
    {
        foreach (var cell in lsElementOnlineRewards)
            cell.Init(chain);
        // The button gets an action only when the step can be claimed; during a cooldown it stays
        // in view with null.
        claimButton.SetClaim(chain.state == StateOnlineReward.CanClaim ? chain.ClaimReward : null);
        claimButton.SetActive(!chain.isClaimOverInDay());
        resetIn.SetActive(chain.isClaimOverInDay());
    }

    private IEnumerator<Wait> ArmBackground()
    {
        // Hide is already wired to the background, so it is switched off for the first 1.5 seconds
        // to keep an early tap from closing the popup.
        btBG.Interactable = false;
        yield return Wait.Realtime(BackgroundDelay);
        btBG.Interactable = true;
    }
}
