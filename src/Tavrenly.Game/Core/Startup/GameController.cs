using Tavrenly.Game.Services;

namespace Tavrenly.Game.Core;

/// <summary>The root of the game. It outlives every scene, and leads to the tables, the services and the inventories.</summary>
public sealed partial class GameController(GameTables tables, ServiceClients clients) : Component
{
    private const float FadeSpeed = 2;

    public static GameController Instance => Singleton<GameController>.Required;

    public MusicManager musicManager { get; } = new();

    public AnalyticsController analyticsController { get; } = new(clients.Analytics, clients.Push, clients.Attribution);

    public AttributionController attributionController { get; } = new(clients.Attribution, tables.settings.attributionDevKey);

    public CloudAccountController cloudAccountController { get; } = new(clients.Account);

    /// <summary>The game was started for testing, and shows its test controls.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>The province to open again on the map, -1 for none.</summary>
    public int currProvince { get; set; } = -1;

    /// <summary>The popup that has opened by itself on this visit to the map, empty for none.</summary>
    public string boxAutoShow { get; set; } = "";

    /// <summary>The most energy that the player's level holds.</summary>
    public int MaxEnergy => playerLevelDatabase.GetCurrentMaxEnergy(DataManager.LevelPlayer);

    /// <summary>Seconds played towards the next online-time reward.</summary>
    public float TimeOnlineReward
    {
        get => DataManager.Store.GetFloat(StringHelper.TIME_ONLINED_REWARD);
        set => DataManager.Store.SetFloat(StringHelper.TIME_ONLINED_REWARD, value);
    }

    /// <summary>Fades through black to a scene. Ignored while a fade runs.</summary>
    public void SwitchScene(string sceneName) => SceneFade.To(sceneName, Color.Black, FadeSpeed);

    /// <summary>Whether the game was last paused or closed on an earlier day.</summary>
    public bool IsOverDay() => TimeManager.IsEarlierDay(DataManager.LastTimeOpenGame);
}
