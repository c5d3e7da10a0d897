using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Core;

public sealed partial record PackInfor
{
    /// <summary>Whether the grant opens the reward popup. The others are on display in their own offer already.</summary>
    public bool ShowsReward() => type is not (TypePack.STARTER_PACK or TypePack.LEGEND_OFFER);

    /// <summary>Grants the contents, drawing the element of each random trainer, and returns them as drawn, or as they arrived where the grant is at once.</summary>
    /// <remarks>Where the reward popup opens, it shows and grants the same prize, and a crash before its claim loses nothing.</remarks>
    /// <param name="actionHide">Runs when the reward popup is claimed.</param>
    public IReadOnlyList<ItemInforData> Claim(Action? actionHide = null)
    {
        var contents = GetItemsResult();
        foreach (var stack in contents.Where(stack => Utilities.IsRewardRandomTrainerHero(stack.typeItem)))
            stack.typeItem = Utilities.GetTypeTrainerHeroRandom(stack.typeItem);

        var prize = new Prize(Reason.Inapp, contents);
        if (ShowsReward())
        {
            RewardBox.Setup("Congratulations", prize, actionHide);
            return contents;
        }
        List<ItemInforData> arriving = [.. contents.Select(RewardDatabase.Arriving)];
        prize.Grant();
        return arriving;
    }
}
