/*
 * Brings each wave on in two routines with SpawnWave between them. InitEnemy, started by InitMap
 * for the first wave and by FinishWave for the later ones, raises IsWaveComing, moves on to the
 * next wave and calls SpawnWave, which fills lsEnemyCurrent. IESpawnEnemy then places and links
 * the enemies, lets them arrive, picks a target and calls HandMoveToPlayer. While IsWaveComing is
 * up, FinishWave starts no further wave and HandMoveToPlayer gives no move.
 */
namespace Tavrenly.Game.Battle;

// Bringing a wave on.
public sealed partial class MainBattleController
{
    private const float BeforeBanner = 0.5f;
    private const float BeforeFirstWave = 0.5f;
    private const float BeforeLaterWave = 1.25f;
    private const float GrowSeconds = 0.5f;
    /// <summary>
    /// Shorter than GrowSeconds, so one enemy is called in before the last one's time is up. Three
    /// enemies take 0.45 seconds in all.
    /// </summary>
    private const float BetweenArrivals = 0.15f;

    /// <summary>From 0; -1 before the first wave.</summary>
    public int _waveCurrent { get; private set; } = -1;

    public bool _isWaveBoss { get; private set; }

    /// <summary>From the call for the next wave until it has arrived.</summary>
    public bool IsWaveComing { get; private set; } = true;

    /// <summary>
    /// The roll counts only from three enemies up: with three, 0 to 4 gives E_3_1, 5 to 8 gives
    /// E_3_2 and anything higher E_3_3. The last arm takes every count outside 1 to 5.
    /// </summary>
    public static TypeSpawnEnemy GetTypeSpawnEnemy(int countEnemy) => (countEnemy, Rng.Range(0, 10)) switch
    {
        (1, _) => TypeSpawnEnemy.E_1_1,
        (2, _) => TypeSpawnEnemy.E_2_1,
        (3, var roll) => roll <= 4 ? TypeSpawnEnemy.E_3_1 : roll <= 8 ? TypeSpawnEnemy.E_3_2 : TypeSpawnEnemy.E_3_3,
        (4, var roll) => roll <= 5 ? TypeSpawnEnemy.E_4_1 : TypeSpawnEnemy.E_4_2,
        (5, var roll) => roll <= 5 ? TypeSpawnEnemy.E_5_1 : TypeSpawnEnemy.E_5_2,
        (_, var roll) => roll <= 4 ? TypeSpawnEnemy.E_5_1 : roll <= 8 ? TypeSpawnEnemy.E_5_2 : TypeSpawnEnemy.E_5_3,
    };

    public static Vector2[] GetListPosSpawn(TypeSpawnEnemy typeSpawn) => WaveLayouts.Places(typeSpawn);

    /// <summary>Puts a wave on the empty field, and hands the move to the player.</summary>
    public void SpawnWave(WaveInfor wave)
    {
        mainBattleScene.MakeWayForWave();
        var roster = wave.enemies.SelectMany(WaveRoster.Draw).ToList();
        foreach (var (infor, body) in roster)
        {
            // Never pooled: a long skill that still holds one of the last wave's dead would find it alive again.
            var enemy = mainBattleScene.tfEnemyParent.Add(new Enemy()).Scaled(0);
            // The crowd test reads the whole roster, not the enemies added so far, so the first
            // and the last of a wave get the same answer.
            enemy.Init(infor, body, isCrowded: roster.Count >= WaveLayouts.Crowd);
            lsEnemyCurrent.Add(enemy);
        }

        StartRoutine(IESpawnEnemy(wave.isAutoGetTypeSpawn ? GetTypeSpawnEnemy(lsEnemyCurrent.Count) : wave.typeSpawnEnemy));
    }

    private IEnumerator<Wait> InitEnemy(StageInfor stage)
    {
        IsWaveComing = true;
        AwaitNextWave();
        if (_waveCurrent >= 0)
            mainBattleScene.MoveGround();
        yield return Wait.Seconds(BeforeBanner);

        StopCheckEndWave();
        // Counts up before the lookup, so the first call turns -1 into 0 and fetches wave 0.
        if (stage.GetWave(++_waveCurrent) is not { } wave)
            yield break;
        _isWaveBoss = wave.IsWaveBoss();
        mainBattleScene.SetWaveCount(_waveCurrent, stage.waveInfors.Count, _isWaveBoss);
        yield return Wait.Seconds(_waveCurrent == 0 ? BeforeFirstWave : BeforeLaterWave);

        SpawnWave(wave);
    }

    private IEnumerator<Wait> IESpawnEnemy(TypeSpawnEnemy typeSpawn)
    {
        var places = GetListPosSpawn(typeSpawn);
        // A copy, because the arrival loop pauses between enemies, and a removal from
        // lsEnemyCurrent in a pause would break a loop over that list itself.
        var wave = GetEnemyCurrent_All();

        // The leader of a trio takes the middle.
        if (wave.Count == 3 && wave.FindIndex(enemy => enemy.IsBossKind) is >= 0 and var leader)
            (places[1], places[leader]) = (places[leader], places[1]);
        foreach (var (enemy, place) in wave.Zip(places))
            enemy.StandAt(place);
        LinkNeighbours(wave, (enemy, neighbour) => enemy.SetEnemyNearBy(neighbour));

        foreach (var enemy in wave)
        {
            enemy.Arrive(GrowSeconds);
            yield return Wait.Seconds(BetweenArrivals);
        }

        SetEnemyTarget(RandomEnemy(), isPlayerChoose: false);
        // Lowered before the call below, which would otherwise go back to waiting for a wave.
        IsWaveComing = false;
        HandMoveToPlayer();
    }
}
