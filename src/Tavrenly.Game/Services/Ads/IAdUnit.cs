namespace Tavrenly.Game.Services;

/// <summary>A slot that holds one loaded advertisement at a time. A failure carries its error.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Displayed;

    event Action<string>? DisplayFailed;

    event Action? Clicked;

    /// <summary>A rewarded advertisement was watched to its end. It comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    string Id { get; }

    bool IsReady { get; }

    void Load();

    void Show();
}
