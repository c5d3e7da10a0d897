namespace Tavrenly.Game.Core;

/// <summary>Turns whatever the player receives into saved state. It shows nothing.</summary>
public sealed class RewardDatabase(ItemsDatabase items)
{
    public Sprite? GetSpriteItem(TypeItem typeItem) => items.lsItems.GetValueOrDefault(typeItem)?.icon;

    /// <summary>Grants an amount of one kind; a negative amount spends it. A random kind must be drawn first.</summary>
    public void Claim(TypeItem typeItem, int amount, Reason reason)
    {
        switch (typeItem)
        {
            case TypeItem.Gem:
                DataManager.AddGem(amount);
                GameController.Instance.analyticsController.LogAddGem(reason);
                break;
            case TypeItem.Food:
                DataManager.AddFood(amount);
                break;
            case TypeItem.Energy:
                ClaimEnergy(amount, reason);
                break;
            case TypeItem.RemoveADS:
                break;
            case var _ when typeItem.AsTrainer() is { } trainer:
                ClaimTrainerHero(trainer.HeroId, amount, reason, trainer.Tier);
                break;
            default:
                ClaimStack(typeItem, amount);
                break;
        }
    }

    /// <summary>Adds trainers, which arrive fully grown.</summary>
    public void ClaimTrainerHero(int ID, int amount, Reason reason, int star)
    {
        var (level, ascension) = star switch
        {
            2 => (40, 3),
            3 => (50, 3),
            4 => (70, 4),
            5 => (80, 4),
            _ => (20, 2),
        };
        for (var copy = 0; copy < amount; copy++)
            AddHero(new DataHeroInInventory { IDHero = ID, BaseHeroInfor = { level = level, ascension = ascension } });
    }

    /// <summary>Adds a hero at level 1, outside the team.</summary>
    public void ClaimHero(int ID, Reason reason)
    {
        if (GameController.Instance.heroesDatabase.GetHeroByID(ID) is { } hero)
            AddHero(new DataHeroInInventory { IDHero = ID, ATK = hero.ATK, DEF = hero.DEF, HP = hero.HP, IDTroop = hero.IDTroop });
    }

    /// <summary>How much energy still fits under the player level's maximum.</summary>
    public static int EnergyRoom => Math.Max(GameController.Instance.MaxEnergy - DataManager.Energy, 0);

    /// <summary>The part of a stack that a claim now would add, so that a card never reports energy that is lost.</summary>
    public static ItemInforData Arriving(ItemInforData stack) =>
        stack.typeItem == TypeItem.Energy && stack.amount > EnergyRoom ? new ItemInforData(TypeItem.Energy, EnergyRoom) : stack;

    /// <summary>Whatever does not fit under the player level's maximum is lost.</summary>
    private static void ClaimEnergy(int amount, Reason reason)
    {
        var room = EnergyRoom;
        if (room == 0)
            return;
        DataManager.AddEnergy(Math.Min(amount, room));
        GameController.Instance.analyticsController.LogAddEnergy(reason);
    }

    private static void ClaimStack(TypeItem typeItem, int amount)
    {
        var inventory = GameController.Instance.dataItems;
        if (inventory.GetItem(typeItem) is not { } stack)
            inventory.dataItems.Add(stack = new ItemInforData(typeItem, 0));
        stack.amount = Helper.ClampedSum(stack.amount, amount);
        DataManager.SetDataItems();
    }

    private static void AddHero(DataHeroInInventory hero)
    {
        GameController.Instance.dataHeroes.lsDataTeamPlayers.Add(hero);
        DataManager.SetDataHeroes();
    }
}
