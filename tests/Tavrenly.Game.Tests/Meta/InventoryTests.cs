/*
 * Checks the inventory list and the red marking of a requirement that is not met. The first test
 * replaces the player's stacks and opens the box twice, and the second builds a single Item
 * without opening a popup.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public class InventoryTests
{
    [Fact]
    public void Each_showing_lists_every_stack_once_with_the_coins_first_and_an_empty_tab_gives_a_hint()
    {
        using var game = HeadlessGame.OnMap();
        var stacks = GameController.Instance.dataItems.dataItems;
        stacks.Clear();
        // The coins are added last and with an amount of zero, so the list has to move them to the
        // front and still show them.
        stacks.AddRange([new(TypeItem.Training_Blade, 3), new(TypeItem.Golden_Coin, 0)]);

        // The second showing would reveal entries left over from the first.
        for (var showing = 0; showing < 2; showing++)
        {
            InventoryBox.Setup();
            game.WaitForPopup<InventoryBox>();
            Assert.Equal(["Golden Coin", "x0", "Training Blade", "x3"], game.FindAll<Item>().SelectMany(HeadlessGame.TextsIn));
            Assert.DoesNotContain(Localization.Get("lb_inventory_empty"), game.Texts);

            game.Tap("lb_inventory_rare");
            Assert.Empty(game.FindAll<Item>());
            Assert.Contains(Localization.Get("lb_inventory_empty"), game.Texts);
            game.Back();
        }
    }

    /// <summary>
    /// Owning 3 of 5 colours just the owned number, while exactly 5 of 5 is enough and stays plain.
    /// </summary>
    [Theory]
    [InlineData(3, "<color=red>3</color>/5")]
    [InlineData(5, "5/5")]
    public void A_requirement_is_red_only_while_it_falls_short(int owned, string expected)
    {
        using var game = HeadlessGame.OnMap();
        Assert.Contains(expected, HeadlessGame.TextsIn(new Item().Init(new ItemInforData(TypeItem.Compass, 5), owned)));
    }
}
