namespace Tavrenly.Game.Services;

/// <summary>Starts the social-network client, and holds game time still while the client covers the game.</summary>
public sealed class SocialNetworkMgr(ISocialClient client) : Component
{
    public static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    /// <summary>Tells the client that the game is being played, starting the client first if need be.</summary>
    public void Activate()
    {
        if (client.IsInitialized)
            client.ActivateApp();
        else
            client.Init(InitCallback, OnHideGame);
    }

    protected override void Awake() => Activate();

    private void InitCallback()
    {
        if (client.IsInitialized)
            client.ActivateApp();
        else
            Log.Info("The social-network client failed to initialise.");
    }
}
