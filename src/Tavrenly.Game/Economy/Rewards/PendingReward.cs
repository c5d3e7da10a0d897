namespace Tavrenly.Game.Economy;

/// <summary>
/// Something that the player has earned and not yet taken. It is granted exactly once: by its claim, or else when the game
/// quits or the scene ends.
/// </summary>
public sealed class PendingReward : Component
{
    private Action? grant;

    private PendingReward(Action? grant) => this.grant = grant;

    public static PendingReward Hold(Action? grant) => Scenes.Add(new PendingReward(grant));

    public void Settle()
    {
        var action = grant;
        grant = null;
        Node.Destroy();
        Guard.Run(action);
    }

    protected override void OnApplicationQuit() => Settle();

    protected override void OnDisable() => Settle();
}
