namespace Tavrenly.LocalServices;

/// <summary>A social network of one: it notes activations, and covers the game only when told to.</summary>
public sealed class LocalSocial : ISocialClient
{
    private readonly RequestQueue queue;
    private readonly EventFile file;
    private Action<bool>? onGameShown;

    internal LocalSocial(RequestQueue queue, EventFile file) => (this.queue, this.file) = (queue, file);

    public bool IsInitialized { get; private set; }

    public void Init(Action done, Action<bool>? gameShown = null)
    {
        onGameShown = gameShown ?? onGameShown;
        queue.Post(() =>
        {
            IsInitialized = true;
            done();
        });
    }

    public void ActivateApp() => file.Append("social", "activate_app");

    public void CoverGame(bool isCovered) => queue.Post(() => onGameShown?.Invoke(!isCovered));
}
