namespace Tavrenly.Game.Board;

/// <summary>What the board is doing. It takes the pointer only in <see cref="None"/> and <see cref="SelectionStarted"/>.</summary>
public enum GameState
{
    None,
    SelectionStarted,
    Animating,
    EnemyAttacking,
    ChangingWave,
}
