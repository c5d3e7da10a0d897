namespace Tavrenly.Game.Battle;

// From the settled move through the enemies' turn and back to the board.
public sealed partial class MainBattleController
{
    private const float BeforeEnemyActs = 0.15f;
    private const float AfterEnemyActs = 0.35f;
    private const float EndWaveDelay = 3;
    private const int CombosInBand = 10;
    private const int HighestCombo = 90;

    private Routine? enemyTurn;
    private Routine? IEEndWave;

    /// <summary>1 at a move's first match, and one more for each step of its cascade.</summary>
    public int countCombo { get; set; } = 1;

    /// <summary>The troop that the board sent last. The enemies wait for it.</summary>
    public Troops? lastTroop { get; set; }

    /// <summary>A move has settled, and the enemies have yet to answer it.</summary>
    public bool isCompleteShapeMove { get; set; }

    /// <summary>The enemy whose blow is landing, and whom a counter-attack answers: the one whose turn it is, or the caster of a
    /// skill whose blow lands later. Nobody between turns.</summary>
    public Enemy? enemyCurrentAttack { get; private set; }

    /// <summary>A tenth more for each step of the combo, and a whole one more for each ten steps.</summary>
    public float GetDmgCombo() =>
        countCombo is > 1 and <= HighestCombo ? 1 + (countCombo - 1) / CombosInBand + (countCombo - 1) / (float)CombosInBand : 1;

    public void InitComboText() => mainBattleScene.ComboText(countCombo, GetDmgCombo());

    public void OnHandleNextTurn()
    {
        if (Phase == TurnPhase.Ended)
            return;
        if (Phase is TurnPhase.Player or TurnPhase.Resolving)
            Enter(TurnPhase.Enemies);
        isCompleteShapeMove = true;
        StopCheckEndWave();
        CheckAllTroopCompleteAttack();
    }

    public void CheckAllTroopCompleteAttack()
    {
        if (!isCompleteShapeMove || lastTroop is { isCompleteAttack: false })
            return;

        // Used up here, so that a troop that ends late cannot start a second turn.
        isCompleteShapeMove = false;
        enemyTurn = StartRoutine(IEHandleEnemyNextTurn());
    }

    public void RemoveEnemyDeath(Enemy enemy)
    {
        if (lsEnemyCurrent.Remove(enemy) && enemy == enemyTarget)
        {
            SetEnemyTarget(RandomEnemy(), isPlayerChoose: false);
            RefreshUI();
        }

        if (lsEnemyCurrent.Count > 0)
            return;

        // A move or an enemies' turn that is under way ends the wave itself; an idle board waits for the next.
        if (Phase == TurnPhase.Player)
            AwaitNextWave();
        else
            RefreshHeroes();
        StartCheckEndWave();
    }

    /// <summary>Lands an enemy's blow, so that a counter-attack answers that enemy, whenever the blow falls.</summary>
    public void LandBlowOf(Enemy dealer, Action blow)
    {
        var acting = enemyCurrentAttack;
        enemyCurrentAttack = dealer;
        try
        {
            blow();
        }
        finally
        {
            enemyCurrentAttack = acting;
        }
    }

    /// <summary>Ends, in a while, a wave that was cleared outside a move. A move cancels this and ends the wave itself.</summary>
    public void StartCheckEndWave()
    {
        StopCheckEndWave();
        IEEndWave = StartRoutine(EndWave());
    }

    public void StopCheckEndWave() => IEEndWave?.Stop();

    private IEnumerator<Wait> IEHandleEnemyNextTurn()
    {
        EndHeroesTurn();

        // A move that has cleared the field leaves the enemies no go.
        var isEnemiesGo = lsEnemyCurrent.Count > 0;
        var areSeveralAttacking = lsEnemyCurrent.Count(enemy => enemy.CanAttack()) > 1;
        foreach (var enemy in GetEnemyCurrent_All().Where(lsEnemyCurrent.Contains))
        {
            var attacks = enemy.CanAttack();
            enemyCurrentAttack = enemy;
            enemy.ApplyEffect();
            yield return Wait.Seconds(BeforeEnemyActs);

            enemy.isCompleteTurn = false;
            enemy.OnHandleNextTurn();
            if (enemy.IsDeath())
                continue;
            if (!enemy.isCompleteTurn)
                yield return Wait.Until(() => enemy.isCompleteTurn || enemy.IsDeath());
            enemy.EndTurn();
            if (attacks && areSeveralAttacking)
                yield return Wait.Seconds(AfterEnemyActs);
        }
        enemyCurrentAttack = null;

        yield return Wait.Seconds(AfterEnemyActs);
        if (isEnemiesGo)
            EndEnemiesTurn();
        CheckEnemyCompleteAttack();
    }

    private void CheckEnemyCompleteAttack()
    {
        StopCheckEndWave();
        // The heroes' ticks wait for the next wave's go, which loses them none.
        if (lsEnemyCurrent.Count == 0)
        {
            FinishWave();
            return;
        }

        foreach (var hero in lsHeroPlayer)
            hero.ApplyEffect();
        HandMoveToPlayer();
    }

    /// <summary>The move has settled, on a field that may since have been cleared: the heroes have had their go, and the enemies
    /// have been struck in it.</summary>
    private void EndHeroesTurn()
    {
        foreach (var hero in lsHeroPlayer)
            hero.EndTurn();
        foreach (var enemy in lsEnemyCurrent)
            enemy.EndOpponentsTurn();
    }

    /// <summary>The enemies have had their go, whether or not it cleared the field: the heroes have been struck in it.</summary>
    private void EndEnemiesTurn()
    {
        foreach (var hero in lsHeroPlayer)
            hero.EndOpponentsTurn();
    }

    private IEnumerator<Wait> EndWave()
    {
        yield return Wait.Seconds(EndWaveDelay);

        // A swap that is under way may yet turn out to be a move, which ends the wave itself.
        while (Phase is TurnPhase.Resolving or TurnPhase.Enemies)
            yield return Wait.NextFrame;
        if (lsEnemyCurrent.Count == 0)
            FinishWave();
    }

    private void FinishWave()
    {
        if (IsWaveComing || Phase == TurnPhase.Ended || _stageInfor is not { } stage)
            return;
        if (_waveCurrent < stage.waveInfors.Count - 1)
            StartRoutine(InitEnemy(stage));
        else
            WinBattle();
    }

    /// <summary>Gives the move back after the enemies, a new wave or a revive, unless the field is empty or about to change.</summary>
    private void HandMoveToPlayer()
    {
        if (Outcome != BattleOutcome.Undecided)
            return;
        if (IsWaveComing || lsEnemyCurrent.Count == 0)
        {
            AwaitNextWave();
            if (!IsWaveComing)
                StartCheckEndWave();
            return;
        }

        // A cascade can outlast a defeat and the revive, and the player must not reach into it.
        Enter(shapesManager.IsMoving ? TurnPhase.Resolving : TurnPhase.Player);
        this.PostEvent(EventID.ENEMY_COMPLETE_TURN);
    }
}
