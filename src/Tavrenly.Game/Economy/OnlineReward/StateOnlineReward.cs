namespace Tavrenly.Game.Economy;

public enum StateOnlineReward
{
    /// <summary>The current step needs more time played.</summary>
    CoolDowning,
    CanClaim,

    /// <summary>Every step of the day has been claimed.</summary>
    Over,
}
