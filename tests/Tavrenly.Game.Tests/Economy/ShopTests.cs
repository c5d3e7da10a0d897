/*
 * Drives the gem shop through a headless run of the game: buying for gems, being turned away one
 * gem short, and the special case of energy, which has a maximum. A test sets the gem balance,
 * opens a tab through OpenShop, taps the tile's button found by BuyButton, then follows the popups
 * up to the claim. Game state sits behind GameController.Instance and the static DataManager, so
 * HeadlessGame.OnMap has to run before a pack is looked up or a balance is set. Expected amounts
 * come from the pack tables, so most price changes need no edit here.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class ShopTests
{
    private static GameController Root => GameController.Instance;

    /// <summary>
    /// Worked out anew at each read from the current player level, so a test that changes the level
    /// must do so before it relies on this number.
    /// </summary>
    private static int MaxEnergy => Root.playerLevelDatabase.GetCurrentMaxEnergy(DataManager.LevelPlayer);

    [Fact]
    public void A_double_click_buys_one_pack_and_the_shop_s_counters_follow()
    {
        using var game = HeadlessGame.OnMap();
        var pack = Pack(TypePack.FOOD_2);
        // This is the total expected after the claim; taking the pack's amount off again gives the
        // total before it.
        var food = DataManager.Food + pack.itemsResult[0].amount;
        // Gems for two packs are provided, so a second purchase by the double tap would succeed
        // and show up as a balance of 0 instead of one price.
        var shop = OpenShop(game, gems: 2 * pack.price, "lb_shop_resources");

        game.DoubleTap(BuyButton(game, pack.type));

        game.WaitForPopup<RewardBox>();
        // Gems are paid as soon as the reward popup is up, while the food is still at its old
        // total until the claim is tapped.
        Assert.Equal((pack.price, food - pack.itemsResult[0].amount), (DataManager.Gem, DataManager.Food));
        game.Tap("lb_claim");
        game.Run(2);
        Assert.Equal((pack.price, food), (DataManager.Gem, DataManager.Food));
        // The first two counters found under the shop are gems and then food; a new counter placed
        // before them would break this check.
        Assert.Equal([$"{pack.price}", $"{food}"], shop.Node.FindAll<CurrencyCounter>().Take(2).Select(counter => counter.Text));
        game.Restart();
        Assert.Equal((pack.price, food), (DataManager.Gem, DataManager.Food));
    }

    [Fact]
    public void The_exact_price_is_enough_and_random_trainers_arrive_as_the_popup_shows_them()
    {
        using var game = HeadlessGame.OnMap();
        var pack = Pack(TypePack.TRAINING_TOOL_PACK_2);
        var owned = Root.dataHeroes.lsDataTeamPlayers.Count;
        OpenShop(game, pack.price, "lb_shop_packs");

        game.Tap(BuyButton(game, pack.type));

        game.WaitForPopup<RewardBox>();
        var shown = game.Texts;
        game.Tap("lb_claim");
        // New heroes are added at the end of the list, so skipping the former count leaves just
        // those the pack brought.
        var gained = Root.dataHeroes.lsDataTeamPlayers.Skip(owned).Select(hero => Root.heroesDatabase.GetHeroByID(hero.IDHero)!.name).ToList();
        Assert.Equal((0, pack.itemsResult[0].amount), (DataManager.Gem, gained.Count));
        // The inner Single also demands that the whole batch is one kind of trainer, whose name
        // the popup had shown before the claim.
        Assert.Contains(Assert.Single(gained.Distinct()), shown);
        Assert.Equal(TypeItem.RandomTrainerHero_4, pack.itemsResult[0].typeItem);
    }

    [Fact]
    public void One_gem_short_pays_nothing_and_leads_to_the_gem_tab()
    {
        using var game = HeadlessGame.OnMap();
        // One gem below the price is the closest failing balance; together with the test of the
        // exact price it pins the limit.
        var (gems, food) = (Pack(TypePack.FOOD_1).price - 1, DataManager.Food);
        var shop = OpenShop(game, gems, "lb_shop_resources");

        game.Tap(BuyButton(game, TypePack.FOOD_1));
        game.WaitForPopup<ConfirmBox>();
        Assert.Contains(Localization.Get("lb_not_enough_gem"), game.Texts);
        game.Tap("OK");

        Assert.Same(shop, game.WaitForPopup<ShopBox>());
        Assert.Contains(Localization.Get("lb_gems_heading"), game.Texts);
        Assert.Equal((gems, food), (DataManager.Gem, DataManager.Food));
    }

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(1, 2, "lb_yes")]
    [InlineData(1, 2, "lb_no")]
    [InlineData(10, 50, null)]
    public void Energy_is_sold_while_there_is_room_and_only_after_asking_when_a_part_of_it_fits(int level, int room, string? answer)
    {
        using var game = HeadlessGame.OnMap();
        DataManager.LevelPlayer = level;
        var pack = Pack(TypePack.ENERGY_1);
        var whole = pack.itemsResult[0].amount;
        // Leaves exactly the wanted room below the maximum. The added amount may be negative, and
        // the level has to be set first because the maximum depends on it.
        DataManager.AddEnergy(MaxEnergy - room - DataManager.Energy);
        OpenShop(game, pack.price, "lb_shop_resources");

        game.Tap(BuyButton(game, pack.type));
        if (answer is not null)
        {
            game.WaitForPopup<ConfirmBox>();
            Assert.Contains(Localization.Format("lb_energy_part_fits", room, whole), game.Texts);
            Assert.Equal(pack.price, DataManager.Gem);
            game.Tap(answer);
        }
        // With no room nothing is sold and no question is asked; with room for 2 the answer
        // decides; with room for 50 the sale goes straight through. That last row also needs the
        // pack to hold exactly 50, since the energy must end at the maximum and the popup must
        // name the room.
        var isSold = room >= whole || answer == "lb_yes";
        if (isSold)
        {
            game.WaitForPopup<RewardBox>();
            Assert.Contains(Localization.Format("lb_item_energy_amount", room), game.Texts);
            game.Tap("lb_claim");
        }

        // A sale fills the energy to the maximum even when only part of the pack fits, and the
        // full price is still taken.
        Assert.Equal((isSold ? 0 : pack.price, MaxEnergy - (isSold ? 0 : room)), (DataManager.Gem, DataManager.Energy));
        Assert.Equal(room == 0, game.Texts.Contains(Localization.Get("lb_full_energy")));
    }

    [Fact]
    public void A_pack_without_a_reward_popup_is_confirmed_in_place_and_bought_once()
    {
        using var game = HeadlessGame.OnMap();
        var pack = Pack(TypePack.STARTER_PACK);
        DataManager.SetGem(3 * pack.price);
        // The tile stands on a canvas of its own, without the shop around it, so a popup on top
        // afterwards could only come from the purchase.
        Scenes.Add(new Canvas(SortingLayer.Popup).With(new PackItem(pack.type)));
        game.Step();

        game.DoubleTap(BuyButton(game, pack.type));

        // Three prices minus one leaves two; a double purchase would leave one.
        Assert.Equal(2 * pack.price, DataManager.Gem);
        Assert.Null(game.TopPopup);
        Assert.Contains(pack.tittle, Assert.Single(HeadlessGame.TextsIn(Toast.Current!)));
    }

    private static PackInfor Pack(TypePack type) => Root.packDatabase.GetItemPack(type)!;

    /// <summary>
    /// Tiles are found by node name, which equals the pack type's enum name, and both Single calls
    /// fail if a tile is missing, doubled or has more than one button.
    /// </summary>
    private static Button BuyButton(HeadlessGame game, TypePack type) =>
        game.FindAll<PackItem>().Single(tile => tile.Node.Name == $"{type}").Node.FindAll<Button>().Single();

    private static ShopBox OpenShop(HeadlessGame game, int gems, string tab)
    {
        // Adding the difference sets the balance to exactly the wanted gems, whether the player
        // had more or fewer before.
        DataManager.AddGem(gems - DataManager.Gem);
        ShopBox.Setup();
        var shop = game.WaitForPopup<ShopBox>();
        game.Tap(tab);
        return shop;
    }
}
