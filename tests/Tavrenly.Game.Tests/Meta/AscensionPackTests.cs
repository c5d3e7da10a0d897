/*
 * Checks the two ascension packs in the shop: that a purchase delivers what its popup lists, that
 * random contents follow their weights, and that the element offer ends at midnight. Each test
 * reaches its tile through OpenShopAt, which enters the shop from the map's menu, so the map must
 * be showing when it is called. The tile is then either bought from or asked for its reward
 * directly.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public sealed class AscensionPackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row gets its own game,
    /// which Dispose ends.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.OnMap();

    private static PackDatabase Catalogue => GameController.Instance.packDatabase;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TypePack.ASCENSION_PACK_1, 5)]
    [InlineData(TypePack.ASCENSION_ELEMENT_PACK, 3)]
    public void The_exact_price_buys_what_the_popup_lists_and_then_nothing_more(TypePack type, int stacks)
    {
        // The bag is emptied so that the comparison at the end sees the bought stacks and nothing
        // else.
        GameController.Instance.dataItems.dataItems.Clear();
        DataManager.SetGem(Catalogue.dictPackItem[type].price);
        var buy = OpenShopAt(type).Node.FindAll<Button>().Single();

        game.DoubleTap(buy);

        var listed = game.WaitForPopup<RewardBox>().Node.FindAll<Item>().Select(card => card.ItemInforData!).ToList();
        Assert.Equal((0, stacks), (DataManager.Gem, listed.Count));
        game.Tap("lb_claim");
        game.WaitForPopup<ShopBox>();
        // The gems are at 0 by now, so another tap has to end in the confirm box and leave the bag
        // as it was.
        game.Tap(buy);
        game.WaitForPopup<ConfirmBox>();
        // The popup may list one item type in several stacks while the bag holds one entry per
        // type, so the listed amounts are summed by type first: stacks of 2 and 3 become 5.
        Assert.Equal(
            listed.AggregateBy(stack => stack.typeItem, 0, (sum, stack) => sum + stack.amount).ToDictionary(),
            DataManager.GetDataItems().dataItems.ToDictionary(stack => stack.typeItem, stack => stack.amount));
    }

    // A pack is written as the pools of its stacks: Normal, Advanced, Legendary.
    [Theory]
    [InlineData(TypePack.ASCENSION_PACK_1, new[] { "NNNAA", "NNNAL" }, new[] { 91, 9 })]
    [InlineData(TypePack.ASCENSION_ELEMENT_PACK, new[] { "NNN", "NNA", "NNL", "NAA", "NAL" }, new[] { 9, 30, 8, 18, 5 })]
    public void A_large_sample_has_each_mix_at_its_chance(TypePack type, string[] mixes, int[] weights)
    {
        // The number of draws and the tolerance belong together. For the mix with weight 30 out of
        // 70 the standard deviation of its share is about 0.002, so 0.006 is roughly three of
        // them; fewer draws would make the test fail by chance more often.
        const int Draws = 60_000;
        var cell = OpenShopAt(type);
        var pools = cell is AscensionElementPackItem
            ? Catalogue.lsAscensionElementPack[DataManager.CurrentAscensionElementPack]
            : Catalogue.ascensionPack;

        // A mix is spelled in the order in which GetReward returns its stacks, so a changed order
        // alone would produce other keys.
        var drawn = Enumerable.Range(0, Draws).CountBy(_ => string.Concat(cell.GetReward().Select(PoolOf))).ToDictionary();

        // Comparing the whole set of keys also rejects a mix that is not in the table, however
        // rarely it is drawn.
        Assert.Equal(mixes.Order(), drawn.Keys.Order());
        Assert.All(mixes.Zip(weights), mix =>
            Assert.Equal((double)mix.Second / weights.Sum(), (double)drawn[mix.First] / Draws, tolerance: 0.006));

        // Whatever is in neither of the first two pools counts as L, so an item from outside the
        // pools would pass as Legendary here.
        char PoolOf(ItemInforData stack) => pools.lsItem3Normal.Contains(stack) ? 'N' : pools.lsItem3Advanced.Contains(stack) ? 'A' : 'L';
    }

    [Fact]
    public void The_element_offer_counts_down_to_midnight_leaves_and_is_drawn_again_on_the_next_visit()
    {
        var midnight = Time.Now.Date.AddDays(1);
        OpenShopAt(TypePack.ASCENSION_ELEMENT_PACK);
        // Taken before the restart, to show that the same element is still on offer one minute
        // before midnight.
        var title = $"Ascension Pack {(Elements)DataManager.CurrentAscensionElementPack}";

        // The clock is moved to one minute before midnight, which is why the countdown must show
        // zero hours and zero minutes and the tile must go within 60 seconds.
        game.Restart(TimeManager.UntilMidnight() - TimeSpan.FromMinutes(1));
        var cell = OpenShopAt(TypePack.ASCENSION_ELEMENT_PACK);
        Assert.Contains(title, HeadlessGame.TextsIn(cell));
        Assert.Contains(HeadlessGame.TextsIn(cell), text => text.StartsWith("End in: 00:00:", StringComparison.Ordinal));
        game.WaitUntil(() => !cell.Node.ActiveSelf, seconds: 60);
        Assert.InRange(Time.Now, midnight, midnight.AddSeconds(2));

        game.Restart();
        OpenShopAt(TypePack.ASCENSION_ELEMENT_PACK);
        // The next visit falls on the following day, so the new offer has to run to the midnight
        // after that one.
        Assert.Equal(midnight.AddDays(1), DataManager.LastTimeTransformAscensionElementPack);
    }

    private AscensionPackItem OpenShopAt(TypePack type)
    {
        game.Tap("lb_menu_shop");
        game.WaitForPopup<ShopBox>();
        return game.FindAll<AscensionPackItem>().Single(cell => cell.Node.Name == $"{type}");
    }
}
