/*
 * Turns a click on a summon button into heroes. The handlers ask MaySummon first, compare the
 * price with what the player holds unless the summon is free, and pass Summon the payment as a
 * callback. Summon draws, pays, claims the heroes and starts the reveal, which ends in
 * HideAnimSpawnHero. The drawn heroes wait in _lsHeroInforReward until then.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

public sealed partial class SummonBox
{
    private const int ComboSize = 10;

    private List<HeroInfor> _lsHeroInforReward = [];

    public void OnClickSummon() => SummonForGems(banner.GemsForOne, count: 1);

    public void OnClickSummonCombo() => SummonForGems(banner.GemsForTen, ComboSize);

    public void OnClickSummonByToken()
    {
        if (!MaySummon() || Root.dataItems.GetItem(banner.Coin) is not { } coins)
            return;
        if (coins.amount < banner.CoinsForOne)
            InitDialogText("lb_not_enough_materials");
        else
            Summon(count: 1, () => Root.rewardDatabase.Claim(banner.Coin, -banner.CoinsForOne, banner.CoinReason));
    }

    public void OnClickSummonFree()
    {
        // The payment is the time stamp itself: IsFreeAvailable compares its day, so the RefreshUI
        // after the reveal withdraws the offer.
        if (MaySummon())
            Summon(count: 1, () => DataManager.LastTimeSummonFree = Time.Now);
    }

    /// <summary>Ends the reveal, and lists the heroes that it was showing.</summary>
    public void HideAnimSpawnHero()
    {
        // Once the reveal is hidden, a further call returns here, so one show opens one reward
        // list.
        if (!tfAnimSpawn.IsPlaying)
            return;
        tfAnimSpawn.SetActive(false);
        window.SetActive(true);
        RewardBox.Setup("Congratulations", _lsHeroInforReward, null);
        RefreshUI();
    }

    private void SummonForGems(int price, int count)
    {
        if (!MaySummon())
            return;
        if (DataManager.Gem < price)
            Shortfall.Gems(beforeShop: Close);
        else
            Summon(count, () => DataManager.AddGem(-price));
    }

    private bool MaySummon()
    {
        if (tfAnimSpawn.IsPlaying)
            return false;
        var isFull = Root.IsFullHeroCapacity();
        if (isFull)
            InitDialogText("lb_full_hero");
        return !isFull;
    }

    // The price and the heroes are saved in one frame. What follows is only a show, which a quit may cut short.
    private void Summon(int count, Action pay)
    {
        // The count alone picks the draw: ten for ComboSize, one for anything else.
        _lsHeroInforReward = count == ComboSize ? banner.DrawTen() : banner.DrawOne();
        if (_lsHeroInforReward.Count == 0)
        {
            Log.Error($"The {banner.Type} banner has no hero to give.");
            return;
        }

        // Paying comes after the check for an empty draw, so a banner without heroes costs
        // nothing.
        pay();
        foreach (var hero in _lsHeroInforReward)
            Root.rewardDatabase.ClaimHero(hero.ID, Reason.CommonSummon);
        Root.analyticsController.LogSummonHero(banner.Type, count);

        window.SetActive(false);
        tfAnimSpawn.Play(_lsHeroInforReward);
    }
}
