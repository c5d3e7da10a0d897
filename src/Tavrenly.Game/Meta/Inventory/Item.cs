namespace Tavrenly.Game.Meta;

/// <summary>The card of an item stack: its name, icon and stars, with an amount or an owned-of-needed count.</summary>
public sealed class Item : Component
{
    public static readonly Template<Item> Template = new(() => new Item());

    private readonly Card card = new();

    public Item() => Node.Sized(Card.Width, Card.Height).With(card);

    /// <summary>The stack itself. A change of its amount shows when the card is filled again.</summary>
    public ItemInforData? ItemInforData { get; private set; }

    public Item Init(ItemInforData? itemInfor, bool isShowAmount)
    {
        if (Dress(itemInfor) is { } stack)
        {
            card.Corner.Text = stack.typeItem == TypeItem.Energy ? Localization.Format("lb_item_energy_amount", stack.amount) : $"x{stack.amount}";
            card.Corner.SetActive(isShowAmount);
        }
        return this;
    }

    /// <summary>Shows a stack of which none would arrive, greyed and saying why in place of a gain of nothing.</summary>
    /// <remarks>Energy is the only kind with a maximum, beyond which it is lost.</remarks>
    public Item InitFull(ItemInforData itemInfor)
    {
        if (Dress(itemInfor) is not null)
        {
            card.Corner.Text = Localization.Get("lb_item_energy_full");
            card.Corner.SetActive(true);
        }
        Node.IsGrey = true;
        return this;
    }

    /// <summary>Shows the stack as a requirement, with the owned amount in red while it falls short.</summary>
    public Item Init(ItemInforData? itemInfor, int amountInInventory)
    {
        if (Dress(itemInfor) is { amount: var needed })
            card.Corner.Text = amountInInventory < needed ? $"<color=red>{amountInInventory}</color>/{needed}" : $"{amountInInventory}/{needed}";
        return this;
    }

    /// <returns>The stack, or null when there is nothing to show of it.</returns>
    private ItemInforData? Dress(ItemInforData? stack)
    {
        if (stack is null)
            return null;
        ItemInforData = stack;
        if (GameController.Instance.itemsDatabase.GetItemInforByType(stack.typeItem) is not { } row)
            return null;

        card.ShowItem(row.icon, row.baseItemInfor.star);
        card.Caption.Text = Localization.Get(ItemInfor.NameKey(stack.typeItem));
        return stack;
    }
}
