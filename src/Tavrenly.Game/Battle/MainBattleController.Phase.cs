using Tavrenly.Game.Board;

namespace Tavrenly.Game.Battle;

// The one answer to whether the player may act. The board tells the battle what it is doing, and the battle decides.
public sealed partial class MainBattleController
{
    public TurnPhase Phase { get; private set; } = TurnPhase.ChangingWave;

    /// <summary>The board may take a move.</summary>
    public bool IsPlayersTurn => Phase == TurnPhase.Player;

    /// <summary>A full hero may cast: on the player's turn, and while a move plays out.</summary>
    public bool CanCast => Phase is TurnPhase.Player or TurnPhase.Resolving;

    /// <summary>A hero that is full now casts once the move is back; not while the field changes or after the end.</summary>
    public bool IsCastingAhead => Phase is not (TurnPhase.ChangingWave or TurnPhase.Ended);

    /// <summary>The player may pick the enemy that the heroes' skills strike, while a wave stands its ground.</summary>
    public bool CanChooseTarget => Phase is TurnPhase.Player or TurnPhase.Resolving or TurnPhase.Enemies;

    /// <summary>The board starts a move or a new deal. Only on the player's turn.</summary>
    public bool BeginResolving() => Advance(TurnPhase.Player, TurnPhase.Resolving);

    /// <summary>The board has undone a swap or dealt itself anew, and gives the move back unless the battle has taken over.</summary>
    /// <returns>Whether the player has the move again.</returns>
    public bool EndResolving()
    {
        if (Phase != TurnPhase.Resolving)
            return false;
        if (lsEnemyCurrent.Count == 0)
        {
            AwaitNextWave();
            return false;
        }

        Enter(TurnPhase.Player);
        return true;
    }

    /// <summary>The board's move has settled, and the enemies are to answer it.</summary>
    /// <returns>False when the battle was decided under the move.</returns>
    public bool SettleMove() => Advance(TurnPhase.Resolving, TurnPhase.Enemies);

    /// <summary>Locks the board until the next wave stands.</summary>
    private void AwaitNextWave()
    {
        Enter(TurnPhase.ChangingWave);
        shapesManager.state = GameState.ChangingWave;
    }

    private bool Advance(TurnPhase from, TurnPhase to)
    {
        if (Phase != from)
            return false;
        Enter(to);
        return true;
    }

    private void Enter(TurnPhase phase)
    {
        if (Phase == phase)
            return;
        Phase = phase;
        RefreshHeroes();
    }

    /// <summary>Whether a hero shows READY depends on the phase and on whether anybody stands to be struck.</summary>
    private void RefreshHeroes()
    {
        foreach (var hero in lsHeroPlayer)
            hero.RefreshUI();
    }
}
