namespace Tavrenly.Game.Services;

public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <param name="done">Runs later, whether or not the client could start.</param>
    /// <param name="gameShown">Told false when the client covers the game and true when it gives it back.</param>
    void Init(Action done, Action<bool>? gameShown = null);

    void ActivateApp();
}
