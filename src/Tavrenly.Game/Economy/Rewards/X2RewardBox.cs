namespace Tavrenly.Game.Economy;

/// <summary>Offers a timed reward as it is, or doubled after a video. Unlike <see cref="RewardBox"/> it grants by itself.</summary>
public sealed partial class X2RewardBox : ClaimBox
{
    private const string Placement = "reasonWatchVideo";
    private const float ClaimDelay = 3;

    private List<ItemInforData> stacks = [];

    /// <param name="actionHide">Runs once, just before the grant. An empty list opens nothing.</param>
    public static X2RewardBox? Setup(Reason reason, string tittle, IReadOnlyList<ItemInforData> lsItem, Action? actionHide)
    {
        // Copies, because doubling must not reach the tables that the stacks may come from.
        List<ItemInforData> stacks = [.. lsItem.Select(stack => stack.Copy())];
        if (stacks.Count > 0)
            return Present<X2RewardBox>(Grant, box => box.Init(tittle, stacks));
        Grant();
        return null;

        void Grant()
        {
            Guard.Run(actionHide);
            Rewards.Grant(stacks, reason);
        }
    }

    protected override void OnStart() => StartRoutine(RevealClaim());

    protected override void OnClaimed()
    {
        Rewards.PlayLootSound();
        DismissAfter(Rewards.FlyUp(stacks, (btClaim.Node.ActiveSelf ? btClaim : btClaimX2).Node.Position));
    }

    private void Init(string tittle, List<ItemInforData> lsItem)
    {
        stacks = lsItem;
        if (tittle.Length > 0)
            txtTittle.Text = Kit.Localise(tittle);
        shelf.Show([.. stacks.Select(Rewards.CardFor)]);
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
        foreach (var stack in stacks)
            stack.amount *= 2;
        RewardBox.Setup("Rewards", stacks, HandOver());
        Hide();
    }
}
