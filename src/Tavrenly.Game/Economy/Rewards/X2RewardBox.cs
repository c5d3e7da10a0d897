/*
 * Holds the undoubled prize in a PendingReward from the start, so that it is owed even if the game
 * quits before a choice is made. The plain claim grants it as it stands. A finished video takes
 * that same reward over, raises what it owes, and leaves the settling to the claim of a RewardBox.
 */
namespace Tavrenly.Game.Economy;

/// <summary>Offers a timed reward as it is, or doubled after a video. Unlike <see cref="RewardBox"/> it grants by itself.</summary>
public sealed partial class X2RewardBox : ClaimBox
{
    private const string Placement = "reasonWatchVideo";
    private const float ClaimDelay = 3;

    private Prize prize = null!;
    private List<ItemInforData> arriving = [];

    /// <param name="actionHide">Runs once, just before the grant. An empty list opens nothing.</param>
    public static X2RewardBox? Setup(Reason reason, string tittle, IReadOnlyList<ItemInforData> lsItem, Action? actionHide)
    {
        var prize = new Prize(reason, [.. lsItem]);
        var reward = PendingReward.Hold(prize, actionHide);
        if (lsItem.Count > 0)
            return Present<X2RewardBox>(reward, box => box.Init(tittle, prize));
        reward.Settle();
        return null;
    }

    protected override void OnStart() => StartRoutine(RevealClaim());

    protected override void OnClaimed()
    {
        Rewards.PlayLootSound();
        // Before RevealClaim has shown the plain button, the icons rise from the video button.
        DismissAfter(Rewards.FlyUp(arriving, (btClaim.Node.ActiveSelf ? btClaim : btClaimX2).Node.Position));
    }

    private void Init(string tittle, Prize offered)
    {
        prize = offered;
        if (tittle.Length > 0)
            txtTittle.Text = Kit.Localise(tittle);
        arriving = shelf.ShowArriving(prize.Items);
    }

    private IEnumerator<Wait> RevealClaim()
    {
        btClaim.SetActive(false);
        txtHint.SetActive(true);
        yield return Wait.Realtime(ClaimDelay);
        txtHint.SetActive(false);
        btClaim.SetActive(true);
    }

    private void OnClickClaimX2() => RewardedVideo.Show(Placement, CalculateReward);

    private void CalculateReward()
    {
        if (!IsUnclaimed)
            return;
        // Only the item amounts double, 50 to 100; the copy keeps the reason, heroes and
        // experience.
        var doubled = prize with { Items = [.. prize.Items.Select(stack => new ItemInforData(stack.typeItem, 2 * stack.amount))] };
        var reward = HandOver();
        // Owe does nothing once a reward is settled, so the doubled prize goes in before the next
        // popup can call Settle.
        reward.Owe(doubled);
        RewardBox.Setup("Rewards", doubled.Items, reward.Settle);
        Hide();
    }
}
