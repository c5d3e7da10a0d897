namespace Tavrenly.Game.Battle;

public enum BattleOutcome
{
    Undecided,
    Won,

    /// <summary>A revive makes the battle undecided again.</summary>
    Lost,
}
