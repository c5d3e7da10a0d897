namespace Tavrenly.Game.Battle;

/// <summary>Whose turn it is. Only the battle changes it; the board, the heroes and the enemies ask it.</summary>
public enum TurnPhase
{
    /// <summary>The player may move, cast and choose a target.</summary>
    Player,

    /// <summary>The board plays out a move, or deals itself anew. A hero may still cast.</summary>
    Resolving,

    /// <summary>From the settled move until the enemies have answered it.</summary>
    Enemies,

    /// <summary>From a cleared field until the next wave has arrived.</summary>
    ChangingWave,

    /// <summary>Won or lost. A revive gives the move back.</summary>
    Ended,
}
