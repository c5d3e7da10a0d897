namespace Tavrenly.Tools;

/// <summary>The families in which the <see cref="Auditor"/> counts what a player has.</summary>
public enum Good
{
    Gems,
    Food,
    Energy,
    Coins,
    Materials,
    Heroes,

    /// <summary>All that the player has ever gained, so that a new level leaves it unchanged.</summary>
    Experience,
}
