namespace Tavrenly.Game.Economy;

/// <summary>A pack of the catalogue on sale for gems, ready for the layout of the shop or of an offer.</summary>
public sealed partial class PackItem : Component
{
    private const float RestSeconds = 1.5f;

    private readonly PackInfor? pack;

    /// <param name="compact">Half as wide, and showing only the amount of the pack's first stack.</param>
    public PackItem(TypePack typePack, bool compact = false)
    {
        Node.Name = $"{typePack}";
        pack = GameController.Instance.packDatabase.GetItemPack(typePack);
        if (pack is null)
            Log.Error($"The pack {typePack} is not in the catalogue.");
        else
            Build(pack, compact);
    }

    public void OnClickBuy()
    {
        if (pack is null)
            return;
        var (energy, room) = (pack.itemsResult.Where(stack => stack.typeItem == TypeItem.Energy).Sum(stack => stack.amount), RewardDatabase.EnergyRoom);
        if (pack.type != TypePack.ENERGY_1 || energy <= room || DataManager.Gem < pack.price)
            Buy(pack);
        else if (room == 0)
            ConfirmBox.Setup().AddMessageOK("Noti", Localization.Get("lb_full_energy"), "Ok", null);
        else
            ConfirmBox.Setup().AddMessageYesNo("Noti", Localization.Format("lb_energy_part_fits", room, energy), () => Buy(pack), null);
    }

    // The energy that does not fit is lost, so a part of the pack is sold only once the player has agreed to it.
    private void Buy(PackInfor wanted)
    {
        if (Shortfall.TryPayGems(wanted.price))
            Claim(wanted);
    }

    private void Claim(PackInfor bought)
    {
        GameController.Instance.analyticsController.LogBuyPack($"{bought.type}");
        var granted = bought.Claim();
        if (!bought.ShowsReward())
            ConfirmInPlace(bought, granted);
    }

    /// <summary>The trainers among the goods, by name, so that the player learns which were drawn.</summary>
    private static string Heroes(IReadOnlyList<ItemInforData> granted) => string.Join(", ", granted
        .Select(stack => (Hero: stack.typeItem.AsTrainer() is { } trainer ? GameController.Instance.heroesDatabase.GetHeroByID(trainer.HeroId) : null, stack.amount))
        .Where(arrival => arrival.Hero is not null)
        .Select(arrival => arrival.amount > 1 ? $"{arrival.Hero!.name} x{arrival.amount}" : arrival.Hero!.name));

    // No popup comes between the pointer and the button, so it rests long enough to let a double click pass.
    private void ConfirmInPlace(PackInfor bought, IReadOnlyList<ItemInforData> granted)
    {
        btBuy.Interactable = false;
        this.AfterRealtime(RestSeconds, () => btBuy.Interactable = true);
        Kit.Toast(Heroes(granted) is { Length: > 0 } heroes
            ? Localization.Format("lb_pack_bought_heroes", bought.tittle, heroes)
            : Localization.Format("lb_pack_bought", bought.tittle));
        Rewards.PlayLootSound();
        GameController.Instance.moneyEffectController.StartRoutine(Rewards.FlyUp(granted, btBuy.Node.Position));
    }
}
