using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

/// <summary>Spends gems on whatever holds the team back: food, materials, or else trainers.</summary>
public sealed class ShopBot(HeadlessGame game, PopupBot popups)
{
    /// <summary>So much fodder is left uneaten only for want of food.</summary>
    private const int FullLarder = 12;

    private static bool IsShortOfFood => TeamPlan.Pupils.Exists(pupil => pupil.CanLevelUp
        ? TeamPlan.Fodder.Count >= FullLarder && DataManager.Food < FullLarder * pupil.RowAt(pupil.Progress.level).Cost
        : TeamPlan.AscensionDue(pupil) is { } cost && !TeamPlan.MissingFor(cost).Any() && DataManager.Food < cost.foodNeed);

    public void BuyWhatIsNeeded()
    {
        if (IsShortOfFood)
            Buy(TypePack.FOOD_2, "lb_shop_resources");
        else if (TeamPlan.Fodder.Count < FullLarder)
            Buy(TypePack.TRAINING_TOOL_PACK_2, "lb_shop_packs");
    }

    private void Buy(TypePack pack, string tab)
    {
        if (DataManager.Gem < GameController.Instance.packDatabase.GetItemPack(pack)!.price)
            return;
        var shop = popups.Open<ShopBox>("lb_menu_shop");
        game.Tap(tab);
        game.Tap(shop.Node.FindAll<Button>().First(button => button.Node.Parent is not null && IsIn(button.Node, $"{pack}")));
        popups.CloseAll();
    }

    private static bool IsIn(Node? node, string name) => node is not null && (node.Name == name || IsIn(node.Parent, name));
}
