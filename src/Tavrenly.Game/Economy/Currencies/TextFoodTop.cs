/*
 * Shows the stored food and counts to its new value on a FoodMessage, with no button to the shop.
 */
namespace Tavrenly.Game.Economy;

/// <summary>The food counter.</summary>
public sealed class TextFoodTop(float width = 190) : CurrencyCounter("items/food", width, shopTab: null)
{
    protected override int Stored => DataManager.Food;

    protected override void Awake() => GameUtils.AddHandler<HomeMessages.FoodMessage>(message => OnHandler(message.amount));
}
