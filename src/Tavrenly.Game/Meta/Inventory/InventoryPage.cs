/*
 * Shows the stacks that its filter accepts, coins in one grid and everything else in another, or a
 * hint when none pass. Cards come from a shared pool: Fill borrows them and remembers them in a
 * list, and Clear returns them. Fill only adds, so Clear has to run between two fills or stacks
 * would appear twice.
 */
namespace Tavrenly.Game.Meta;

/// <summary>One tab of the inventory: its coins over its materials, or a hint at where to find some.</summary>
internal sealed class InventoryPage : Component
{
    private const int Columns = 4;

    private readonly Func<TypeItem, bool> lists;
    private readonly List<Item> cards = [];
    private readonly Lineup coinArea, materialArea, emptyHint;
    private readonly Grid tfContentGeneral, tfContentMaterial;

    public InventoryPage(Func<TypeItem, bool> lists, string hintPicture, string hint)
    {
        this.lists = lists;
        Node.Attach(new Lineup(Axis.Vertical)).With(
            coinArea = Area("lb_inventory_coins_heading", out tfContentGeneral),
            materialArea = Area("lb_inventory_materials_heading", out tfContentMaterial),
            emptyHint = Kit.Column(
                Kit.Box(420, 380, Kit.Rays(420, Palette.Quiet), Kit.Icon(hintPicture, 250)),
                Kit.Text("lb_inventory_empty", Styles.Title),
                Kit.Paragraph(hint, 480)).Padded(new Padding(0, 110, 0, 0)));
    }

    public static bool IsCoin(TypeItem kind) => kind is TypeItem.Silver_Coin or TypeItem.Golden_Coin;

    public void Fill(IEnumerable<ItemInforData> inventory)
    {
        // Made into a list so that the filter runs once, though the result is read four times
        // below.
        var stacks = inventory.Where(stack => lists(stack.typeItem)).ToList();
        foreach (var stack in stacks)
            cards.Add(Pool.Spawn(Item.Template, IsCoin(stack.typeItem) ? tfContentGeneral : tfContentMaterial).Init(stack, isShowAmount: true));

        // A heading hides along with its empty grid: a page with only coins shows no materials
        // area.
        coinArea.SetActive(stacks.Exists(stack => IsCoin(stack.typeItem)));
        materialArea.SetActive(stacks.Exists(stack => !IsCoin(stack.typeItem)));
        emptyHint.SetActive(stacks.Count == 0);
    }

    public void Clear()
    {
        cards.ForEach(Pool.Despawn);
        // Forgets the returned cards, so that the next Clear cannot despawn them a second time.
        cards.Clear();
    }

    private static Lineup Area(string heading, out Grid grid) =>
        Kit.Column(Kit.Text(heading, Styles.Caption.Left(), 572, 26), grid = Kit.Grid(Columns)).Spaced(0).Padded(new Padding(0, 14, 0, 0));
}
