namespace Tavrenly.Game.Economy;

/// <summary>The energy counter, which also shows the most that the player's level holds.</summary>
public sealed class TextEnergyTop(float width = 190, bool opensShop = true)
    : CurrencyCounter("items/energy", width, opensShop ? ShopBox.TabResources : null)
{
    protected override int Stored => DataManager.Energy;

    protected override string Format(int value) => $"{value}/{GameController.Instance.MaxEnergy}";

    protected override void Awake() => GameUtils.AddHandler<HomeMessages.EnergyMessage>(message => OnHandler(message.amount));
}
