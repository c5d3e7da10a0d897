/*
 * Checks what the player can buy, draw or be given: items, summons, timed rewards and packs. The
 * checks meet in CheckStack, which decides whether a stack can be granted as it stands; callers
 * that draw random trainers first say so with a flag. Row checks still run after a list fails its
 * length rule, so a short calendar also shows the faults of the days it has. Maps, level-up
 * rewards and version gifts rely on the same stack rule.
 */
namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private const int CalendarDays = 28;
    /// <summary>
    /// The number of heroes that one combination of a tenfold summon must add up to.
    /// </summary>
    private const int ComboSize = 10;
    /// <summary>
    /// How many times the premium pass is counted as paying out when its price is compared with its
    /// gems.
    /// </summary>
    private const int PassClaims = 30;

    private void CheckItems()
    {
        var table = In(TableFiles.Items, "lsItems");
        table.HoldsEveryKey(tables.itemsDatabase.lsItems);
        foreach (var (kind, item, check) in table.Each(tables.itemsDatabase.lsItems))
        {
            check.At("baseItemInfor.typeItem").Is(item.baseItemInfor.typeItem, kind);
            check.At("baseItemInfor.star").Between(item.baseItemInfor.star, 0, MaxStar);
            // The item's name is looked up by a key made from its kind, so a new kind needs a text
            // as well as a table row.
            check.Require(content.Texts.ContainsKey(ItemInfor.NameKey(kind)), $"there is no text \"{ItemInfor.NameKey(kind)}\"");
        }
    }

    private void CheckSummons()
    {
        var summons = tables.summonDatabase;
        var file = In(TableFiles.Summons);
        file.At("costSummonCommonX1").Positive(summons.costSummonCommonX1);
        file.At("costSummonCommonX10").Positive(summons.costSummonCommonX10);
        file.At("costSummonAdvancedX1").Positive(summons.costSummonAdvancedX1);
        file.At("costSummonAdvancedX10").Positive(summons.costSummonAdvancedX10);
        file.At("tokenSummonCommon").Positive(summons.tokenSummonCommon);
        file.At("tokenSummonAdvanced").Positive(summons.tokenSummonAdvanced);
        CheckWeights(file.At("lsRaritySummonX1"), summons.lsRaritySummonX1.Select(row => row.weight));
        CheckWeights(file.At("lsRarityAdvancedSummonX1"), summons.lsRarityAdvancedSummonX1.Select(row => row.weight));
        CheckCombos(file.At("lsRaritySummonX10"), summons.lsRaritySummonX10);
        CheckCombos(file.At("lsRarityAdvancedSummonX10"), summons.lsRarityAdvancedSummonX10);

        // An empty list fails as well, because Any finds nothing in it. Weights 0 and 5 pass,
        // while 0 and 0 leave nothing to draw.
        static void CheckWeights(FieldCheck check, IEnumerable<int> weights) =>
            check.Require(weights.All(weight => weight >= 0) && weights.Any(weight => weight > 0), "needs a weight above 0, and none below");

        static void CheckCombos(FieldCheck list, IReadOnlyList<ComboRaritySummonHero> combos)
        {
            // Weight has two meanings here: on a combination it is the chance to be drawn, but on
            // a row inside it is a number of heroes. Rows of 7, 2 and 1 make the required 10.
            CheckWeights(list, combos.Select(combo => combo.weight));
            foreach (var (combo, check) in list.Each(combos))
                check.At("comboHero").Require(combo.comboHero.Sum(row => row.weight) == ComboSize, $"must add up to {ComboSize} heroes");
        }
    }

    private void CheckTimedRewards()
    {
        var calendar = In(TableFiles.DailyLogin, "datas");
        calendar.Require(tables.dailyLoginDatabase.datas.Count == CalendarDays, $"must hold {CalendarDays} days");
        foreach (var (index, (day, check)) in calendar.Each(tables.dailyLoginDatabase.datas).Index())
        {
            // Days are numbered from 0, so the first row must carry 0 and the last of 28 must
            // carry 27.
            check.At("IdDaily").Is(day.IdDaily, index);
            // Only the half of the row that the flag selects is checked. A hero day may leave its
            // item stack at the default.
            if (day.isRewardHero)
                check.At("idHeroReward")
                    .Require(tables.heroesDatabase.lsHeroes.ContainsKey(day.idHeroReward), $"there is no hero {day.idHeroReward}");
            else
                check.At("itemInforData.amount").Positive(day.itemInforData.amount);
        }

        var chain = In(TableFiles.OnlineRewards, "datas");
        chain.AtLeast(tables.onlineRewardDatabase.datas, 1);
        foreach (var (index, (step, check)) in chain.Each(tables.onlineRewardDatabase.datas).Index())
        {
            // GetDataReward uses the id as a list index, so an id that differs from its position
            // would fetch another step.
            check.At("IDReward").Is(step.IDReward, index);
            check.At("inforData.amount").Positive(step.inforData.amount);
        }

        var prizes = In(TableFiles.VideoRewards, "lsItems");
        // A roll runs from 0 to 99 and wins a prize whose chance is at least the roll, so 99
        // already covers the highest roll. Without such a prize a video could end with nothing.
        prizes.Require(tables.videoRewardDatabase.lsItems.Any(prize => prize.chance >= 99), "needs a prize that every video wins");
        foreach (var (prize, check) in prizes.Each(tables.videoRewardDatabase.lsItems))
        {
            // A random prize is judged by its lowest draw: if the minimum is above 0, so is every
            // larger amount.
            CheckStack(check, new ItemInforData(prize.typeItem, prize.isRandomAmount ? prize.amount_Min : prize.amount));
            check.At("amount_Min").Between(prize.amount_Min, 0, prize.amount_Max);
        }

        CheckStacks(In(TableFiles.VersionReward, "lsItems"), tables.versionRewardDatabase.lsItems);
    }

    private void CheckPacks()
    {
        var packs = tables.packDatabase;
        var table = In(TableFiles.Packs, "dictPackItem");

        // Nothing is sold for money, so the gem packs are not filed.
        table.Holds(packs.dictPackItem, Enum.GetValues<TypePack>().Where(type => type > TypePack.GEM_6));
        // Gem packs are not required above, but one that is filed is still checked like the
        // others.
        foreach (var (type, pack, check) in table.Each(packs.dictPackItem))
        {
            check.At("type").Is(pack.type, type);
            var claims = type == TypePack.PREMIUM_PASS ? PassClaims : 1;
            // The sum runs in long so that large gem amounts cannot overflow. The price must be
            // strictly higher: a pass that returns 10 gems a claim counts as 300 and must cost at
            // least 301.
            var gemsBack = claims * pack.itemsResult.Where(item => item.typeItem == TypeItem.Gem).Sum(item => (long)item.amount);
            check.At("price").Require(pack.price > gemsBack, "must be above the gems that the pack gives back");
            // These two packs may list no fixed items. The ascension pools checked below must not
            // be empty.
            if (type is not (TypePack.ASCENSION_PACK_1 or TypePack.ASCENSION_ELEMENT_PACK))
                check.At("itemsResult").AtLeast(pack.itemsResult, 1);
            // Pack contents may name a random trainer kind, which is refused in the other stacks.
            CheckStacks(check.At("itemsResult"), pack.itemsResult, drawsTrainers: true);
        }

        CheckPools(packs.ascensionPack, In(TableFiles.Packs, "ascensionPack"));
        var elementPacks = In(TableFiles.Packs, "lsAscensionElementPack");
        elementPacks.Require(packs.lsAscensionElementPack.Count == Enum.GetValues<Elements>().Length, "must hold a pack for each element");
        foreach (var (pools, check) in elementPacks.Each(packs.lsAscensionElementPack))
            CheckPools(pools, check);
    }

    private static void CheckPools(AscensionElementPack pools, FieldCheck check)
    {
        CheckPool(check.At("lsItem3Normal"), pools.lsItem3Normal);
        CheckPool(check.At("lsItem3Advanced"), pools.lsItem3Advanced);
        CheckPool(check.At("lsItem4"), pools.lsItem4);

        static void CheckPool(FieldCheck check, IReadOnlyList<ItemInforData> pool)
        {
            check.AtLeast(pool, 1);
            CheckStacks(check, pool);
        }
    }

    private static void CheckStacks(FieldCheck list, IReadOnlyList<ItemInforData> stacks, bool drawsTrainers = false)
    {
        foreach (var (stack, check) in list.Each(stacks))
            CheckStack(check, stack, drawsTrainers);
    }

    /// <summary>A random kind that nobody draws would lie in the inventory for ever, of no use.</summary>
    private static void CheckStack(FieldCheck check, ItemInforData stack, bool drawsTrainers = false)
    {
        // Claim treats a negative amount as spending, so a reward below 0 would take from the
        // player, and 0 would give nothing.
        check.At("amount").Positive(stack.amount);
        check.At("typeItem").Require(
            !Utilities.IsRewardRandomMaterials(stack.typeItem) && (drawsTrainers || !Utilities.IsRewardRandomTrainerHero(stack.typeItem)),
            $"{stack.typeItem} is not drawn when this is granted");
    }
}
