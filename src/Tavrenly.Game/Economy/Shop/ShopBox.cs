using Tavrenly.Game.Meta;

namespace Tavrenly.Game.Economy;

/// <summary>Sells packs for gems, and shows where gems are earned.</summary>
public sealed partial class ShopBox : TabbedBox
{
    public const int TabAscension = 0;
    public const int TabGem = 1;
    public const int TabResources = 2;
    public const int TabPacks = 3;

    /// <summary>Opens on the first tab, even when the shop is open already.</summary>
    public static ShopBox Setup()
    {
        var shop = Open<ShopBox>();
        shop.ShowTab(TabAscension);
        return shop;
    }

    public void ShowTabGem() => ShowTab(TabGem);

    public void ShowTabResources() => ShowTab(TabResources);
}
