using Tavrenly.Game.Economy;

namespace Tavrenly.Game.Meta;

/// <summary>What happens each time the player comes to the map, and the features that live there.</summary>
public sealed partial class MapController(MapScene scene, IReadOnlyList<ProvinceItem> provinces) : Component
{
    public static MapController Instance => Singleton<MapController>.Required;

    public MapScene mapScene => scene;

    public IReadOnlyList<ProvinceItem> lsProvinceItem => provinces;

    /// <summary>The furthest province that the player has reached.</summary>
    public ProvinceItem NewestProvince => provinces[Math.Clamp(DataManager.MapUnlocked, 0, provinces.Count - 1)];

    public void UpdateInforPlayer() => mapScene.UpdateInforPlayer();

    public void UpdateLevelPlayer() => mapScene.UpdateLevelPlayer();

    protected override void Awake()
    {
        Singleton<MapController>.Claim(this);
        this.With([onlineRewardController, premiumPass, .. TimedOffers]);
    }

    protected override void Start()
    {
        ShowProvinces();
        if (RateBox.IsDue)
            RateBox.Setup();
        onlineRewardController.Init();
        CheckLevelUpPlayer();
        StartSales();
        StartRoutine(UpdateSpawnEnergyTimer());
    }

    private void ShowProvinces()
    {
        foreach (var province in provinces)
            province.Init();

        var lastOpened = provinces.FirstOrDefault(province => province.ID == GameController.Instance.currProvince);
        mapScene.ScrollTo(lastOpened ?? NewestProvince);
        lastOpened?.OnClickProvince();
    }

    /// <summary>One level a visit at most; experience left over waits for the next.</summary>
    private void CheckLevelUpPlayer()
    {
        var needed = GameController.Instance.playerLevelDatabase.GetExpNeededLevelUp(DataManager.LevelPlayer);
        if (DataManager.ExpPlayer < needed)
            return;

        DataManager.ExpPlayer -= needed;
        DataManager.LevelPlayer++;

        // The top bar was drawn before the level rose, and would show more experience than the old level holds.
        UpdateLevelPlayer();
        LevelUpPlayerBox.Setup();
    }
}
