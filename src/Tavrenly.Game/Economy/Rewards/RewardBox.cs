namespace Tavrenly.Game.Economy;

/// <summary>
/// Shows items or heroes being given. Given a <see cref="Prize"/>, it grants the very one that it shows; otherwise its
/// opener grants, beforehand or by settling a <see cref="PendingReward"/> in the claim action.
/// </summary>
public sealed partial class RewardBox : ClaimBox
{
    private const float HeroCloseSeconds = 1;
    private const float ButtonFadeSeconds = 0.2f;
    private const float ShrinkSeconds = 0.3f;

    private Action leave = null!;

    /// <param name="actionHide">Runs once: at the claim, or at once for an empty list, which opens nothing.</param>
    public static RewardBox? Setup(string tittle, IReadOnlyList<ItemInforData> lsItem, Action? actionHide) =>
        ShowItems(tittle, lsItem, PendingReward.Hold(null, actionHide));

    /// <inheritdoc cref="Setup(string, IReadOnlyList{ItemInforData}, Action?)"/>
    public static RewardBox? Setup(string tittle, IReadOnlyList<HeroInfor> lsHero, Action? actionHide)
    {
        List<HeroInfor> heroes = [.. lsHero];
        return Offer(tittle, heroes.Count, PendingReward.Hold(null, actionHide), box =>
        {
            box.shelf.Show([.. heroes.Select(hero => Rewards.CardFor(hero))]);
            box.leave = () => box.LeaveWithHeroes(heroes);
        });
    }

    /// <summary>Shows the items of a prize, and grants the very same at the claim, however the popup is left.</summary>
    /// <param name="actionHide">Runs once, just before the grant.</param>
    public static RewardBox? Setup(string tittle, Prize prize, Action? actionHide = null) =>
        ShowItems(tittle, prize.Items, PendingReward.Hold(prize, actionHide));

    protected override void OnStart()
    {
        backObj.timeAnimClose = 0;
        btClaim.Faded(1);
    }

    protected override void OnClaimed()
    {
        btClaim.FadeTo(0, ButtonFadeSeconds).Unscaled();
        Rewards.PlayLootSound();
        leave();
    }

    // What arrives is reckoned as the popup shows, after the popups queued before it have granted their own.
    private static RewardBox? ShowItems(string tittle, IReadOnlyList<ItemInforData> lsItem, PendingReward reward)
    {
        List<ItemInforData> stacks = [.. lsItem];
        return Offer(tittle, stacks.Count, reward, box =>
        {
            var arriving = box.shelf.ShowArriving(stacks);
            box.leave = () => box.LeaveWithItems(arriving);
        });
    }

    /// <param name="fill">Puts the cards on the shelf and sets what the claim leads to.</param>
    private static RewardBox? Offer(string tittle, int cards, PendingReward reward, Action<RewardBox> fill)
    {
        if (cards == 0)
        {
            reward.Settle();
            return null;
        }
        return Present<RewardBox>(reward, box =>
        {
            if (tittle.Length > 0)
                box.txtTittle.Text = Kit.Localise(tittle);
            fill(box);
        });
    }

    private void LeaveWithItems(List<ItemInforData> stacks) => DismissAfter(Rewards.FlyUp(stacks, btClaim.Node.Position));

    // The close cuts the flight short, so that a ten-summon does not keep the player waiting: only the icons due before
    // the popup goes fly, and none is left to race the close.
    private void LeaveWithHeroes(List<HeroInfor> heroes)
    {
        backObj.timeAnimClose = HeroCloseSeconds;
        var flying = heroes.Take(Rewards.FlightsWithin(HeroCloseSeconds));
        StartRoutine(Rewards.FlyUp(flying.Select(hero => ((Sprite?)hero.icon, 1)), btClaim.Node.Position));
        mainPanel.ScaleTo(0, ShrinkSeconds).Delayed(HeroCloseSeconds - ShrinkSeconds).Eased(Ease.InBack).Unscaled();
        Dismiss();
    }
}
