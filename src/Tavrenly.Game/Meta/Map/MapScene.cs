/*
 * Sets up the map scene and answers its main buttons. The constructor makes the controller with
 * one ProvinceItem for each place on the world map, then builds the layout from it. Start fills
 * the top bar, slides in the right panels, listens for profile changes and begins preparing the
 * distant pictures.
 */
using System.Runtime.CompilerServices;
using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

/// <summary>The hub between battles: the painted world, the player's bar above it and the menu below.</summary>
public sealed partial class MapScene : BaseScenes
{
    private readonly MapController controller;

    public MapScene()
    {
        var map = GameController.Instance.worldMap;
        // Must come before Layout, which reads the controller's provinces, rewards and offers.
        controller = new MapController(this, [.. map.provinces.Select(place => new ProvinceItem(map, place))]);
        Layout(map);
    }

    public void OnClickShop()
    {
        LogClick();
        ShopBox.Setup();
    }

    /// <summary>For developers: riches, half the world and a strong team.</summary>
    public void Test()
    {
        const int Riches = 100_000;
        const int Province = 9;

        DataManager.Store.SetInt("IsTest", 1);
        DataManager.Store.Save();
        DataManager.AddGem(Riches);
        DataManager.AddFood(Riches);
        DataManager.MapUnlocked = Province;
        foreach (var id in (int[])[15, 19, 17, 18, 11, 10, 40, 41])
        {
            // Ids that the hero database doesn't know are passed over.
            if (GameController.Instance.heroesDatabase.GetHeroByID(id) is not null)
                GameController.Instance.rewardDatabase.ClaimHero(id, Reason.Ads);
        }
    }

    protected override void Start()
    {
        base.Start();
        RefreshUI();
        // The controller may already have reopened the last visited province, so the panels follow
        // isClickZone instead of assuming the whole map.
        SlidePanels(isProvinceOpen: isClickZone);
        GameUtils.AddHandler<HomeMessages.UpdateUserProfile>(OnUpdateNameHandle);
        StartRoutine(PrepareDistantBands());
    }

    /// <summary>
    /// The compiler fills in the name of the calling method, so each handler calls this directly
    /// and without an argument.
    /// </summary>
    private static void LogClick([CallerMemberName] string handler = "") => Log.Info(StringHelper.StringColor(ColorString.green, handler));

    /// <summary>Leads to the newest province: glides there, or opens it when it is in sight already.</summary>
    private void OnClickPlay()
    {
        LogClick();
        var newest = controller.NewestProvince;
        // Measured from the middle of the screen, with the menu's height kept free at both ends:
        // on a screen 1600 high, a shield within 668 of the middle counts as in sight.
        if (MathF.Abs(Node.ToLocal(newest.btProvince.Node.Position).Y) < Screen.Height / 2 - MenuHeight)
            newest.OnClickProvince();
        else
            ScrollTo(newest, glide: true);
    }

    private void OnClickHeroes()
    {
        LogClick();
        LevelUpHeroController.Instance.ShowHeroRosterBox();
    }

    private void OnClickInventory()
    {
        LogClick();
        InventoryBox.Setup();
    }

    private void OnClickStarterPack()
    {
        LogClick();
        StarterPackBox.Setup();
    }

    private void OnClickAvatar()
    {
        LogClick();
        AvatarBox.Setup();
    }
}
