namespace Tavrenly.LocalServices;

/// <summary>Push messages with no server behind them: only what is handed to it here arrives.</summary>
public sealed class LocalPush : IPushClient
{
    private readonly RequestQueue queue;

    internal LocalPush(RequestQueue queue) => this.queue = queue;

    public event Action<string>? TokenReceived
    {
        add => queue.Post(() => value?.Invoke(Guid.NewGuid().ToString()));
        remove { }
    }

    public event Action<string>? MessageReceived;

    public void Deliver(string sender) => queue.Post(() => MessageReceived?.Invoke(sender));
}
