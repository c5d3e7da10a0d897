/*
 * Runs the root controller from its claim as the single instance until the game quits. Awake
 * attaches the services, Start begins play only when the device has a network, and Update counts
 * playtime and commits the store at intervals. A failed commit reaches the player through an event
 * that Awake subscribes to and OnApplicationQuit leaves.
 */
using Tavrenly.Game.Services;

namespace Tavrenly.Game.Core;

public sealed partial class GameController
{
    /// <summary>How much playtime a crash may cost at most. Nothing else need be saved for it to reach the disk.</summary>
    public const float PlaytimeSavedEvery = 5;

    private readonly SocialNetworkMgr socialNetwork = new(clients.Social);
    private float playtimeUnsaved;

    protected override void Awake()
    {
        // A second controller switches itself off and returns here, before it connects or
        // subscribes to anything.
        if (!Singleton<GameController>.Claim(this))
        {
            this.SetActive(false);
            Node.Destroy();
            return;
        }

        RemoteConfigController.Connect(clients.RemoteConfig);
        DataManager.Store.CommitFailed += OnCommitFailed;
        this.With(musicManager, analyticsController, cloudAccountController, socialNetwork, new AdsManager(clients.Ads, settings));
    }

    protected override void Start()
    {
        musicManager.PlayBGMusic();
        if (!World.Current.Options.Device.HasNetwork)
        {
            Log.Info("Error. Check internet connection!");
            Warn("lb_connect_fail");
            return;
        }

        InitFirstGame();
        InitControllers();
    }

    protected override void Update()
    {
        TimeOnlineReward += Time.UnscaledDelta;
        playtimeUnsaved += Time.UnscaledDelta;
        // With 4.98 seconds unsaved, a frame of 0.03 gives 5.01, so the store is saved and the
        // count restarts from 0.
        if (playtimeUnsaved < PlaytimeSavedEvery)
            return;
        playtimeUnsaved = 0;
        DataManager.Store.Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            // IsOverDay reads this time at the next start, so pausing and quitting both write it.
            DataManager.LastTimeOpenGame = Time.Now;
            musicManager.PauseMusic();
        }
        else
        {
            socialNetwork.Activate();
            musicManager.UnPauseMusic();
        }
    }

    protected override void OnApplicationQuit()
    {
        DataManager.Store.CommitFailed -= OnCommitFailed;
        DataManager.LastTimeOpenGame = Time.Now;
    }

    private static void Warn(string messageKey) =>
        Context.Confirm.AddMessageOK(Localization.Get("lb_warning"), Localization.Get(messageKey), "OK", null);

    // A box opened during a fade would go unread with its scene.
    private static IEnumerator<Wait> WarnOfFailedSave()
    {
        yield return Wait.Until(() => !SceneFade.IsRunning);
        Warn("lb_save_fail");
    }

    private void OnCommitFailed() => StartRoutine(WarnOfFailedSave());

    private void InitFirstGame()
    {
        if (IsOverDay())
            DataManager.CountShowVideoRewardHome = 0;

        // Energy above the level's maximum is cut down to it: 57 against a maximum of 50 gives an
        // excess of 7, and -7 is added. Energy at or below the maximum stays as it is.
        var excess = DataManager.Energy - MaxEnergy;
        if (excess > 0)
            DataManager.AddEnergy(-excess);
    }

    private void InitControllers()
    {
        analyticsController.Init();
        attributionController.Init();
        cloudAccountController.Init();
        socialNetwork.Activate();
    }
}
