/*
 * Shows the stored gems and counts to their new value on a GemMessage; opensShop decides whether a
 * button leads to the gem tab.
 */
namespace Tavrenly.Game.Economy;

/// <summary>The gem counter.</summary>
public sealed class TextGemTop(float width = 190, bool opensShop = true) : CurrencyCounter("items/gem", width, opensShop ? ShopBox.TabGem : null)
{
    protected override int Stored => DataManager.Gem;

    protected override void Awake() => GameUtils.AddHandler<HomeMessages.GemMessage>(message => OnHandler(message.amount));
}
