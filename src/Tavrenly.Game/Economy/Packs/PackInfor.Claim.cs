using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

public sealed partial record PackInfor
{
    /// <summary>Whether the grant opens the reward popup. The others are on display in their own offer already.</summary>
    public bool ShowsReward() => type is not (TypePack.STARTER_PACK or TypePack.LEGEND_OFFER);

    /// <summary>Grants the contents, drawing the element of each random trainer.</summary>
    /// <param name="actionHide">Runs when the reward popup is claimed.</param>
    public void Claim(Action? actionHide = null)
    {
        var contents = GetItemsResult();
        foreach (var stack in contents.Where(stack => Utilities.IsRewardRandomTrainerHero(stack.typeItem)))
            stack.typeItem = Utilities.GetTypeTrainerHeroRandom(stack.typeItem);

        Rewards.Grant(contents, Reason.Inapp);
        if (ShowsReward())
            RewardBox.Setup("Congratulations", contents, actionHide);
    }
}
