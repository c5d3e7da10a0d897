/*
 * Stages the pictures of reward boxes, shop tabs and the inventory. Most methods put the player's
 * goods in place, open a popup through its Setup and then run or wait until it stands. Several
 * methods bear the name of the popup they show, which would hide the class in a call, so those
 * calls are qualified, as in Economy.RewardBox.Setup.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Economy = Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

internal static class EconomyShots
{
    /// <summary>
    /// Seconds given to a reward box to bring in its cards; ten heroes get half a second more.
    /// </summary>
    private const double CardsIn = 1.2;

    [Shot]
    private static void RewardBox(HeadlessGame game)
    {
        ItemInforData[] stacks =
            [new(TypeItem.Golden_Coin, 2), new(TypeItem.Food, 6000), new(TypeItem.TrainerHeroFire_3, 2), new(TypeItem.Energy, 30)];
        Economy.RewardBox.Setup("Congratulations", stacks, null);
        game.Run(CardsIn);
    }

    [Shot]
    private static void RewardBoxTenHeroes(HeadlessGame game)
    {
        GameController.Instance.summonDatabase.lsRarityAdvancedSummonX10[0].Claim();
        game.Run(CardsIn + 0.5);
    }

    [Shot]
    private static void RewardBoxClaimed(HeadlessGame game)
    {
        // Reuses the staging above, so the cards have had their time before the claim is tapped.
        RewardBox(game);
        game.Tap("lb_claim");
        game.Run(0.95);
    }

    // The videos of the day are watched at full energy until one of them pays energy too.
    [Shot]
    private static void RewardBoxVideoEnergyFull(HeadlessGame game)
    {
        var video = game.Find<ButtonVideoRewardHome>();
        for (var watched = 0; watched < 10; watched++)
        {
            // Moves the clock instead of running frames. The leaps grow by two minutes a round, 0,
            // 2, 4 and so on, which makes 90 minutes over all ten rounds.
            game.Clock.UtcNow += TimeSpan.FromMinutes(2 * watched);
            game.WaitUntil(() => video.isCanClick, seconds: 1.1);
            // Filled in each round just before the video, so that energy is full whenever a reward
            // comes.
            FillEnergy();
            game.Tap("lb_video_reward");
            game.WatchAd();
            var box = game.WaitForPopup<Economy.RewardBox>();
            // Leaves the loop with the box still open, since that is the picture. Any other reward
            // is claimed, and its box must be gone before the next round taps the video button.
            if (game.FindAll<Item>().Any(card => card.ItemInforData?.typeItem == TypeItem.Energy))
                break;
            game.Tap("lb_claim");
            game.WaitUntil(() => !box.Node.ActiveSelf);
        }
        game.Run(CardsIn);
    }

    [Shot]
    private static void X2RewardBox(HeadlessGame game)
    {
        Economy.X2RewardBox.Setup(Reason.DailyReward, "Congratulations", [new(TypeItem.Gem, 80)], null);
        game.Run(3.2);
    }

    [Shot]
    private static void X2RewardBoxEnergyFull(HeadlessGame game)
    {
        // Comes before Setup, so that the box opens for a player whose energy is already full.
        FillEnergy();
        Economy.X2RewardBox.Setup(Reason.OnlineReward, "", [new(TypeItem.Energy, 12)], null);
        game.Run(3.2);
    }

    [Shot]
    private static void ShopBox(HeadlessGame game) => OpenShop(game, Economy.ShopBox.TabAscension);

    [Shot]
    private static void ShopBoxGems(HeadlessGame game) => OpenShop(game, Economy.ShopBox.TabGem);

    [Shot]
    private static void ShopBoxResources(HeadlessGame game) => OpenShop(game, Economy.ShopBox.TabResources);

    [Shot]
    private static void ShopBoxPacks(HeadlessGame game) => OpenShop(game, Economy.ShopBox.TabPacks);

    [Shot]
    private static void ShopBoxEnergyPartFits(HeadlessGame game)
    {
        OpenShop(game, Economy.ShopBox.TabResources);
        // Tiles are told apart by node name, which is the enum's text. Single throws when there is
        // no such tile or more than one, and the shot then counts as an error.
        var energyPack = game.FindAll<PackItem>().Single(tile => tile.Node.Name == $"{TypePack.ENERGY_1}");
        game.Tap(energyPack.Node.FindAll<Button>().Single());
        game.WaitForPopup<ConfirmBox>();
    }

    [Shot]
    private static void InventoryBox(HeadlessGame game)
    {
        // The pattern takes both coins, since "is A or B" is tested as a whole before the || joins
        // it to the materials.
        var kinds = Enum.GetValues<TypeItem>().Where(kind => kind.IsMaterial() || kind is TypeItem.Silver_Coin or TypeItem.Golden_Coin);
        Rewards.Grant(kinds.Select(kind => new ItemInforData(kind, Rng.Range(1, 15))), Reason.EndGameReward);
        Game.Meta.InventoryBox.Setup();
        game.WaitForPopup<InventoryBox>();
    }

    [Shot]
    private static void InventoryBoxEmpty(HeadlessGame game)
    {
        GameController.Instance.dataItems.dataItems.Clear();
        Game.Meta.InventoryBox.Setup();
        game.WaitForPopup<InventoryBox>();
    }

    /// <summary>
    /// Adds just the difference: 12 when 18 of 30 are left, and 0 when the bar is full.
    /// </summary>
    private static void FillEnergy() => DataManager.AddEnergy(GameController.Instance.MaxEnergy - DataManager.Energy);

    /// <summary>
    /// The gems are added before the shop opens, and the tab is chosen before the wait, so the
    /// popup comes to rest on the right one.
    /// </summary>
    private static void OpenShop(HeadlessGame game, int tab)
    {
        DataManager.AddGem(340);
        Economy.ShopBox.Setup().ShowTab(tab);
        game.WaitForPopup<ShopBox>();
    }
}
