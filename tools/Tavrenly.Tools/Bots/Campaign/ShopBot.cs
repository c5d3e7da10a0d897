/*
 * Picks the one pack that would help the team most and buys it if the gems suffice. MostNeeded
 * ranks the wants by the state of TeamPlan, and TryBuyWhatIsNeeded makes at most one purchase per
 * call. CampaignBot trains again when it returns true.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

/// <summary>Spends gems on whatever holds the team back: food, materials, or else trainers.</summary>
public sealed class ShopBot(HeadlessGame game, PopupBot popups)
{
    /// <summary>
    /// A pupil below its cap lacks food if it cannot pay for one fodder at its level while fodder
    /// is plentiful; a capped one, only if food is all that its ascension still wants.
    /// </summary>
    private static bool IsShortOfFood => TeamPlan.Pupils.Exists(pupil => pupil.CanLevelUp
        ? TeamPlan.HasFodderToSpare && DataManager.Food < pupil.RowAt(pupil.Progress.level).Cost
        : TeamPlan.AscensionDue(pupil) is { } cost && !TeamPlan.MissingFor(cost).Any() && DataManager.Food < cost.foodNeed);

    /// <summary>False when nothing is needed, or what is needed is too dear.</summary>
    public bool TryBuyWhatIsNeeded()
    {
        // A pack that is too dear ends the attempt; no cheaper want takes its place, so the gems
        // add up.
        if (MostNeeded() is not { } pack || DataManager.Gem < GameController.Instance.packDatabase.dictPackItem[pack].price)
            return false;

        var shop = popups.Open<ShopBox>("lb_menu_shop");
        if (pack == TypePack.FOOD_2)
            game.Tap("lb_shop_resources");
        else if (pack is not (TypePack.ASCENSION_PACK_1 or TypePack.ASCENSION_ELEMENT_PACK))
            game.Tap("lb_shop_packs");
        // Cells are found by a node name equal to the pack's enum name, so the right tab has to be
        // open by now.
        game.Tap(shop.Node.FindAll<Component>().First(cell => cell.Node.Name == $"{pack}").Node.FindAll<Button>().First());
        popups.CloseAll();
        return true;
    }

    private static TypePack? MostNeeded()
    {
        if (IsShortOfFood)
            return TypePack.FOOD_2;
        if (TeamPlan.HasFodderToSpare)
        {
            if (IsElementPackOfUse())
                return TypePack.ASCENSION_ELEMENT_PACK;
            return TeamPlan.MissingMaterials().Count > 0 ? TypePack.ASCENSION_PACK_1 : null;
        }
        // While rarer heroes are needed the gems are left for SummonBot, which spends them on
        // advanced summons.
        return TeamPlan.NeedsRarerHeroes ? null : TypePack.TRAINING_TOOL_PACK_2;
    }

    private static bool IsElementPackOfUse() =>
        GameController.Instance.packDatabase.lsAscensionElementPack.ElementAtOrDefault(DataManager.CurrentAscensionElementPack) is { } pools
        && TimeManager.Until(DataManager.LastTimeTransformAscensionElementPack) > TimeSpan.Zero
        && TeamPlan.MissingMaterials().Overlaps(
            pools.lsItem3Normal.Concat(pools.lsItem3Advanced).Concat(pools.lsItem4).Select(stack => stack.typeItem));
}
