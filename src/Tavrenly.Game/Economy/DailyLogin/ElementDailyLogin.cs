/*
 * Shows one day's reward as a card; Init marks it from the saved progress and, if it can be
 * claimed, hands Claim to the box's button, which leads back to the box's ClaimReward.
 */
namespace Tavrenly.Game.Economy;

/// <summary>One day of the calendar.</summary>
public sealed class ElementDailyLogin : RewardCell
{
    private readonly DailyLoginBox boxController;

    public ElementDailyLogin(DailyLoginReward day, DailyLoginBox box)
    {
        (data, boxController) = (day, box);
        var card = day.isRewardHero ? Rewards.CardFor(day.Hero()) : Rewards.CardFor(day.itemInforData);
        Build(card, Localization.Format("lb_day", day.IdDaily + 1), special: day.isRewardHero);
    }

    public DailyLoginReward data { get; }

    public void Init()
    {
        var lastClaimed = DataManager.CurrentRewardDailyLogin;
        // If day 4 was the last claimed, days 0 to 4 are marked claimed and day 5 is claimable,
        // unless day 4 was claimed today.
        Mark(claimed: data.IdDaily <= lastClaimed, claimable: data.IdDaily == lastClaimed + 1 && !DailyLoginBox.IsClaimedToday());
        if (IsClaimable)
            boxController.CanClaim(Claim);
    }

    public void Claim() => boxController.ClaimReward(data);
}
