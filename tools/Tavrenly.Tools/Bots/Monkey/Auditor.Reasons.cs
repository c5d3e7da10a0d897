using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

// Every way in which goods may come and go. Each strikes its share off the commit's change, and nothing may be left over.
public sealed partial class Auditor
{
    private const int HeroesInCombo = 10;
    private const int MostDrawsInPack = 5;

    private MainBattleController? lastVictory;
    private AdCard? lastVideo;

    private static MainBattleController? Battle => Singleton<MainBattleController>.OrNone;

    /// <summary>The energy that a fight costs, while the game is on its way to one.</summary>
    private static int Fare => SceneFade.IsRunning && Scenes.Active == Context.SceneName.MAP_SCENE ? ChosenStage.Find()?.Stage.energy ?? 0 : 0;

    /// <param name="granted">The prizes that were owed and have gone within this commit.</param>
    private void CheckReasons(Holdings before, Holdings after, List<Owing> granted)
    {
        var change = new Change(before, after);
        var isVictory = TryUseVictory();

        // A battle won in the frame in which its scene ends is gone by the commit, and the spoils that it owed tell of it.
        var victoriesGone = granted.FindAll(prize => prize.IsVictory);
        var advance = after.Frontier.CompareTo(before.Frontier);
        Require(advance == 0 || (advance > 0 && (isVictory || victoriesGone.Count > 0)), "The campaign moved without a victory.");

        if (isVictory || after.HasTakenGiftSince(before))
            Require(change.StrikeGains() > 0, $"A reward was marked as taken, and brought {change}.");

        // Those spoils are granted only if something of them has arrived, as a victory always brings something.
        Require(victoriesGone.TrueForAll(prize => prize.HasArrived(before, after)), $"A reward was marked as taken, and brought {change}.");

        // Energy comes back by itself, pays for fights, and overflows when a prize brings more than there is room for.
        if (after.EnergyDue != before.EnergyDue)
            change.StrikeGain(Good.Energy);
        Require(change.StrikeLoss(Good.Energy) <= Fare + Math.Max(before.EnergyOwed - after.EnergyOwed, 0), $"Energy was lost: {change}.");

        if (change.StrikeLoss(Good.Gems) is > 0 and var gems)
            Require(IsFairDeal(gems, change.StrikeGains(), before, after), $"Nothing is sold as {change}.");
        else if (change.StrikeLoss(Good.Coins) > 0)
            Require(change.StrikeGain(Good.Heroes) == 1, $"No summon is sold as {change}.");
        else if (after.HasGrownHeroSince(before))
            Require(IsGrowthPaid(change), $"A hero grew for {change}.");
        else if (after.PrizesOwed > 0 && change.HasGains && TryUseVideo())
            change.StrikeGains();

        // A gift taken under a clock that was set back writes a date earlier than the last.
        if (after.HasMovedGiftBackSince(before))
            change.StrikeGains();

        // A prize gone in the commit that first shows it as it was last owed explains what arrived of it, and nothing beyond.
        foreach (var (good, amount) in granted.SelectMany(prize => prize.Brings))
            change.StrikeGain(good, amount);
        Require(change.IsExplained, $"Goods came or went with no payment, claim or purchase: {change}.");
    }

    private static bool IsGrowthPaid(Change change) =>
        change.StrikeLoss(Good.Food) > 0 && change.StrikeLoss(Good.Heroes) + change.StrikeLoss(Good.Materials) > 0;

    private static bool IsFairDeal(long gems, long goods, Holdings before, Holdings after)
    {
        if (goods > 0)
            return Deals().Any(deal => deal.Price == gems && goods <= deal.MostGoods);
        if (after.PassClaims > before.PassClaims)
            return gems == PriceOf(TypePack.PREMIUM_PASS);

        // A refill that met a point of energy coming back has been struck off with it.
        if (after[Good.Energy] > before[Good.Energy])
            return gems == PriceOf(TypePack.ENERGY_1);
        return gems == DefeatBox.GemReplay && Battle is { Outcome: BattleOutcome.Undecided };
    }

    private static int PriceOf(TypePack pack) => GameController.Instance.packDatabase.dictPackItem[pack].price;

    /// <summary>The goods that are sold for gems, each with the largest number of things that it can bring.</summary>
    private static IEnumerable<(int Price, int MostGoods)> Deals()
    {
        var (summons, packs) = (GameController.Instance.summonDatabase, GameController.Instance.packDatabase);
        var mostDrawn = MostDrawsInPack * packs.lsAscensionElementPack.Append(packs.ascensionPack)
            .SelectMany(pools => pools.lsItem3Normal.Concat(pools.lsItem3Advanced).Concat(pools.lsItem4)).Max(stack => stack.amount);
        return
        [
            (summons.costSummonCommonX1, 1), (summons.costSummonCommonX10, HeroesInCombo),
            (summons.costSummonAdvancedX1, 1), (summons.costSummonAdvancedX10, HeroesInCombo),
            .. packs.dictPackItem.Values
                .Select(pack => (pack.price, pack.itemsResult is [] ? mostDrawn : pack.itemsResult.Sum(stack => stack.amount))),
        ];
    }

    /// <summary>A battle pays once.</summary>
    private bool TryUseVictory()
    {
        if (Battle is not { Outcome: BattleOutcome.Won } won || won == lastVictory)
            return false;
        lastVictory = won;
        return true;
    }

    /// <summary>A video that has been watched to its end doubles one prize.</summary>
    private bool TryUseVideo()
    {
        if (AdCard.Current is not { SecondsLeft: 0 } video || video == lastVideo)
            return false;
        lastVideo = video;
        return true;
    }
}
