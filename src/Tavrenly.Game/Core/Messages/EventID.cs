namespace Tavrenly.Game.Core;

public enum EventID
{
    NONE,
    START_GAME,

    /// <summary>The player's move has settled, and the enemies may act.</summary>
    NEXT_TURN,

    /// <summary>The board may unlock.</summary>
    ENEMY_COMPLETE_TURN,
    COIN_GEM_CHANGE,
}
