namespace Tavrenly.Game.Economy;

/// <summary>
/// Something that the player has earned and not yet taken. It is granted exactly once: by its claim, or else when the game
/// quits or the scene ends, or after a crash at the next start.
/// </summary>
public sealed class PendingReward : Component
{
    private readonly Action? onSettle;
    private Prize? prize;
    private bool isSettled;

    private PendingReward(Action? onSettle) => this.onSettle = onSettle;

    /// <param name="prize">None, for a popup that only shows what has been granted already.</param>
    /// <param name="onSettle">Runs just before the grant. A crash loses it, so it must give nothing itself.</param>
    public static PendingReward Hold(Prize? prize, Action? onSettle = null)
    {
        var pending = Scenes.Add(new PendingReward(onSettle));
        pending.Owe(prize);
        return pending;
    }

    /// <summary>Changes what will be granted, unless that has happened.</summary>
    public void Owe(Prize? next)
    {
        if (isSettled || next == prize)
            return;
        OwedPrizes.Replace(prize, next);
        prize = next;
    }

    public void Settle()
    {
        if (isSettled)
            return;
        var due = prize;
        Owe(null);
        isSettled = true;
        Node.Destroy();
        Guard.Run(onSettle);
        Guard.Run(static granted => granted?.Grant(), due);
    }

    protected override void OnApplicationQuit() => Settle();

    protected override void OnDisable() => Settle();
}
