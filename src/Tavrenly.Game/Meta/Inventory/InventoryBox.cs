/*
 * Sorts the player's item stacks into four tabs, each page holding its own filter. Layout creates
 * the pages and their tabs, OnStart opens the tab of everything and fills all pages, and OnDisable
 * gives their cards back.
 */
namespace Tavrenly.Game.Meta;

/// <summary>Lists every stack that the player owns.</summary>
public sealed class InventoryBox : TabbedBox
{
    /// <summary>
    /// Must match the position of the catch-all page in Layout, as titles and pages are paired by
    /// index too.
    /// </summary>
    private const int TabAll = 3;
    private const int FewestRareStars = 3;

    private InventoryPage[] pages = [];

    public static InventoryBox Setup() => Open<InventoryBox>();

    protected override ISceneObject Layout()
    {
        pages =
        [
            new(InventoryPage.IsCoin, "items/golden-coin", "lb_inventory_no_coins"),
            new(kind => !InventoryPage.IsCoin(kind) && !IsRare(kind), "packs/ascension", "lb_inventory_no_common"),
            new(kind => !InventoryPage.IsCoin(kind) && IsRare(kind), "packs/treasure", "lb_inventory_no_rare"),
            new(_ => true, "icons/inventory", "lb_inventory_nothing"),
        ];
        string[] titles = ["lb_inventory_coins", "lb_inventory_common", "lb_inventory_rare", "lb_inventory_all"];
        return Kit.Popup("lb_inventory_title", Pages([.. titles.Zip<string, ISceneObject>(pages)]));
    }

    protected override void OnStart()
    {
        ShowTab(TabAll);
        foreach (var page in pages)
            page.Fill(GameController.Instance.dataItems.dataItems);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var page in pages)
            page.Clear();
    }

    /// <summary>
    /// A kind without a table row gives null, and null &gt;= 3 is false, so it counts as common.
    /// </summary>
    private static bool IsRare(TypeItem kind) =>
        GameController.Instance.itemsDatabase.GetItemInforByType(kind)?.baseItemInfor.star >= FewestRareStars;
}
