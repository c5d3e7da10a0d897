namespace Tavrenly.Game.Economy;

/// <summary>
/// Shows items or heroes being given. It grants nothing itself: its opener does, beforehand or by settling a
/// <see cref="PendingReward"/> in the claim action.
/// </summary>
public sealed partial class RewardBox : ClaimBox
{
    private const float HeroCloseSeconds = 1;
    private const float ButtonFadeSeconds = 0.2f;
    private const float ShrinkSeconds = 0.3f;

    private Action leave = null!;

    /// <param name="actionHide">Runs once: at the claim, or at once for an empty list, which opens nothing.</param>
    public static RewardBox? Setup(string tittle, IReadOnlyList<ItemInforData> lsItem, Action? actionHide)
    {
        List<ItemInforData> stacks = [.. lsItem];
        return Offer(tittle, [.. stacks.Select(Rewards.CardFor)], actionHide, box => box.LeaveWithItems(stacks));
    }

    /// <inheritdoc cref="Setup(string, IReadOnlyList{ItemInforData}, Action?)"/>
    public static RewardBox? Setup(string tittle, IReadOnlyList<HeroInfor> lsHero, Action? actionHide)
    {
        List<HeroInfor> heroes = [.. lsHero];
        return Offer(tittle, [.. heroes.Select(hero => Rewards.CardFor(hero))], actionHide, box => box.LeaveWithHeroes(heroes));
    }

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

    private static RewardBox? Offer(string tittle, List<Component> cards, Action? actionHide, Action<RewardBox> leave)
    {
        if (cards.Count == 0)
        {
            actionHide?.Invoke();
            return null;
        }
        return Present<RewardBox>(PendingReward.Hold(null, actionHide), box =>
        {
            if (tittle.Length > 0)
                box.txtTittle.Text = Kit.Localise(tittle);
            box.shelf.Show(cards);
            box.leave = () => leave(box);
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
