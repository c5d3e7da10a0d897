namespace Tavrenly.Game.Economy;

/// <summary>Tells the player what is lacking, with a button to the shop's tab for it.</summary>
public static class Shortfall
{
    /// <param name="beforeShop">Runs when the player takes the way to the shop, for a screen that must close first.</param>
    public static void Gems(Action? beforeShop = null) => Tell("lb_not_enough_gem", "lb_buy_gem", () =>
    {
        beforeShop?.Invoke();
        ShopBox.Setup().ShowTabGem();
    });

    public static void Food() => Tell("lb_not_enough_food", "lb_buy_food", OpenResources);

    public static void Energy() => Tell("lb_not_enough_energy", "lb_buy_energy", OpenResources);

    /// <summary>Takes the price, or tells of the shortfall and takes nothing.</summary>
    public static bool TryPayGems(int price)
    {
        if (DataManager.Gem < price)
        {
            Gems();
            return false;
        }
        DataManager.AddGem(-price);
        return true;
    }

    private static void OpenResources() => ShopBox.Setup().ShowTabResources();

    private static void Tell(string message, string button, Action toShop) =>
        ConfirmBox.Setup().AddMessageOK("Noti", Localization.Get(message), Localization.Get(button), toShop);
}
