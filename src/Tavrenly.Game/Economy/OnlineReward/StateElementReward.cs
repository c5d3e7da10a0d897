namespace Tavrenly.Game.Economy;

public enum StateElementReward
{
    /// <summary>A later step.</summary>
    NotYesClaim,
    CanClaim,
    Claimed,

    /// <summary>The current step, which needs more time played.</summary>
    CoolDown,
}
