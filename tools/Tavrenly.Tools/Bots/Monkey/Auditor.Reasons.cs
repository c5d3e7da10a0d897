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

    private void CheckReasons(Holdings before, Holdings after)
    {
        var change = Enum.GetValues<Good>().Where(good => after[good] != before[good]).ToDictionary(good => good, good => after[good] - before[good]);
        var summary = change.Count == 0 ? "nothing" : string.Join(", ", change.Select(entry => $"{entry.Key} {entry.Value:+0;-0}"));
        var gained = change.Values.Where(amount => amount > 0).Sum();
        var isVictory = Battle is { Outcome: BattleOutcome.Won } && Battle != lastVictory;
        if (isVictory)
            lastVictory = Battle;
        Require(after.Frontier == before.Frontier || (isVictory && after.Frontier.CompareTo(before.Frontier) > 0), "The campaign moved without a victory.");

        if (isVictory || after.Level != before.Level || after.PlaytimeStep > before.PlaytimeStep || !after.GiftsTaken.SequenceEqual(before.GiftsTaken))
            Exchange(gained > 0, "A reward was marked as taken");
        else if (change.Remove(Good.Gems, out var gems))
            CheckGems(gems);
        else if (Lost(Good.Coins) is > 0 and var coins)
            Exchange(gained == 1 && change.ContainsKey(Good.Heroes), $"{coins} coins were paid");
        else if (HasGrown(before, after))
            Require(Lost(Good.Food) > 0 && Lost(Good.Heroes) + Lost(Good.Materials) > 0, $"A hero grew for {summary}.");
        else if (gained > 0 && after.PrizesOwed > 0 && TryUseVideo())
            StrikeGains();

        // Energy comes back by itself, pays for fights, and overflows when a prize brings more than there is room for.
        var fare = SceneFade.IsRunning && Scenes.Active == Context.SceneName.MAP_SCENE ? ChosenFare() : 0;
        if (change.TryGetValue(Good.Energy, out var energy) && (energy > 0 ? after.EnergyDue != before.EnergyDue : -energy <= fare + before.EnergyOwed - after.EnergyOwed))
            change.Remove(Good.Energy);
        Require(change.Count == 0, $"Goods came or went with no payment, claim or purchase: {summary}.");

        long Lost(Good good) => change.GetValueOrDefault(good) < 0 && change.Remove(good, out var amount) ? -amount : 0;

        void StrikeGains() => change = change.Where(entry => entry.Value < 0).ToDictionary();

        void Exchange(bool isFair, string what)
        {
            Require(isFair, $"{what}, and the change was {summary}.");
            StrikeGains();
        }

        void CheckGems(long amount)
        {
            if (amount > 0)
                Exchange(after.PrizesOwed > 0 && TryUseVideo(), "Gems came with no claim");
            else if (after.PassClaims > before.PassClaims)
                Require(-amount == PremiumPass.pack!.price, $"The pass cost {-amount} gems.");
            else if (!(Battle is { Outcome: BattleOutcome.Undecided } && -amount == DefeatBox.GemReplay))
                Exchange(gained > 0 && Deals().Any(deal => deal.Price == -amount && gained <= deal.MostGoods + (after.EnergyDue != before.EnergyDue ? DataManager.EnergyCap : 0)), "Gems were paid");
        }
    }

    private static int ChosenFare() => ChosenStage.Find()?.Stage.energy ?? 0;

    /// <summary>Whether the roster, having gained nobody, holds a hero who is further on than any that it held.</summary>
    private static bool HasGrown(Holdings before, Holdings after)
    {
        if (after.Heroes == before.Heroes || after.Heroes.Count > before.Heroes.Count)
            return false;
        var known = before.Heroes.ConvertAll(Standing);
        return !after.Heroes.TrueForAll(hero => known.Remove(Standing(hero)));

        static (int, int, int, int, int) Standing(DataHeroInInventory hero) =>
            (hero.IDHero, hero.BaseHeroInfor.ascension, hero.BaseHeroInfor.level, hero.BaseHeroInfor.currentExp, hero.BaseHeroInfor.levelSkill);
    }

    /// <summary>Everything that is sold for gems, with the largest number of things that it can bring.</summary>
    private static IEnumerable<(int Price, int MostGoods)> Deals()
    {
        var (summons, packs) = (GameController.Instance.summonDatabase, GameController.Instance.packDatabase);
        var mostDrawn = MostDrawsInPack * packs.lsAscensionElementPack.Append(packs.ascensionPack)
            .SelectMany(pools => pools.lsItem3Normal.Concat(pools.lsItem3Advanced).Concat(pools.lsItem4)).Max(stack => stack.amount);
        return
        [
            (summons.costSummonCommonX1, 1), (summons.costSummonCommonX10, HeroesInCombo),
            (summons.costSummonAdvancedX1, 1), (summons.costSummonAdvancedX10, HeroesInCombo),
            .. packs.dictPackItem.Values.Select(pack => (pack.price, pack.itemsResult.Count > 0 ? pack.itemsResult.Sum(stack => stack.amount) : mostDrawn)),
        ];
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
