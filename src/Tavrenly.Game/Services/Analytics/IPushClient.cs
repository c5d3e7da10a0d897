namespace Tavrenly.Game.Services;

public interface IPushClient
{
    /// <summary>Carries the device's registration token, which is a secret.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    event Action<string>? MessageReceived;
}
