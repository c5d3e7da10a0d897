using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>Takes the free summon and spends every coin. Gems go on advanced summons until each element has a rare hero.</summary>
public sealed class SummonBot(HeadlessGame game, PopupBot popups)
{
    public void SummonAll()
    {
        SummonOn(SummonBanner.Of(TypeSummonHero.Advanced));
        SummonOn(SummonBanner.Of(TypeSummonHero.Common));
        popups.CloseAll();
    }

    /// <summary>The button of the next summon worth making.</summary>
    private static string? NextSummon(SummonBanner banner) =>
        GameController.Instance.IsFullHeroCapacity() ? null
        : banner.IsCommon && TimeManager.IsEarlierDay(DataManager.LastTimeSummonFree) ? "lb_summon_free"
        : TeamPlan.Owned(banner.Coin) >= banner.CoinsForOne ? "lb_summon_coin"
        : !banner.IsCommon && TeamPlan.NeedsRarerHeroes && DataManager.Gem >= banner.GemsForOne ? "lb_summon_one"
        : null;

    private void SummonOn(SummonBanner banner)
    {
        if (NextSummon(banner) is null)
            return;
        var screen = popups.Open<SummonBox>("lb_menu_summon");
        game.Tap(banner.TitleKey);
        while (NextSummon(banner) is { } button)
        {
            game.Tap(button);
            game.WaitForPopup<RewardBox>();
            popups.CloseDownTo(screen);
        }
    }
}
