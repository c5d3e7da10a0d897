using Tavrenly.Game.Board;
using Tavrenly.Game.Economy;
using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

// Victory, defeat and the revive.
public sealed partial class MainBattleController
{
    private const float BeforeFanfare = 1.25f;
    private const float BeforeDialog = 0.5f;
    private const float VideoReviveShare = 0.5f;
    private const int HeroesInDrop = 5;

    /// <summary>Each is rolled by itself: its chance in a hundred, and the first of the ids that it can give.</summary>
    private static readonly (int Chance, int FirstId)[] HeroDrops = [(51, 0), (11, 10)];

    public BattleOutcome Outcome { get; private set; }

    /// <summary>The items won.</summary>
    public List<ItemInforData> lsRewards { get; set; } = [];

    /// <summary>The ids of the heroes won.</summary>
    public List<int> lsHeroRewards { get; } = [];

    private float MinutesPlayed => MathF.Ceiling(timePlay / 60);

    public void WinBattle()
    {
        if (Outcome != BattleOutcome.Undecided || _zoneInfor is not { } zone || _stageInfor is not { } stage)
            return;
        Log.Info(StringHelper.StringColor(ColorString.green, "Victory !!!"));
        Decide(BattleOutcome.Won);

        RollHeroDrops();
        lsRewards = zone.GetRewards();
        BattleSpoils.Secure();
        Root.analyticsController.LogWinLevel(_indexLevel, MinutesPlayed);

        if (zone.IsHighestZone() && DataManager.StagePassed < stage.ID)
            StoreFirstClear(zone, stage);
        if (DataManager.MapUnlocked > 0)
            DataManager.CanShowRate = true;
    }

    public void CheckLoseBattle()
    {
        if (lsHeroPlayer.TrueForAll(hero => hero.IsDeath()))
            LoseBattle();
    }

    public void LoseBattle()
    {
        if (Outcome != BattleOutcome.Undecided)
            return;
        Log.Info(StringHelper.StringColor(ColorString.red, "Defeat !!!"));
        Decide(BattleOutcome.Lost);
        foodReward = 0;
        Root.analyticsController.LogLoseLevel(_indexLevel, MinutesPlayed);
    }

    /// <summary>Raises the team after a defeat and gives it the move and its food back. The enemies stay as they were.</summary>
    public void Replay(bool isVideo)
    {
        foreach (var hero in lsHeroPlayer)
            hero.GiveHealth(ReviveHealth(hero, isVideo));
        if (Outcome == BattleOutcome.Lost)
            (Outcome, foodReward) = (BattleOutcome.Undecided, foodOfStage);
        HandMoveToPlayer();
    }

    /// <summary>The share of the team's health that a revive gives back. It falls as heroes outgrow their first level.</summary>
    public float ReviveShare(bool isVideo) =>
        lsHeroPlayer.Sum(hero => ReviveHealth(hero, isVideo)) / MathF.Max(lsHeroPlayer.Sum(hero => hero.HP), 1);

    public void OnClickNextMap() => Scenes.Load(Context.SceneName.MAP_SCENE);

    /// <summary>Stores the stage as passed, with its province in the hundreds.</summary>
    public void CheckEndMap()
    {
        if (_zoneInfor is { } zone && _stageInfor is { } stage)
            DataManager.StagePassed = stage.ID + 100 * (int)zone.nameZone;
    }

    private static float ReviveHealth(Hero hero, bool isVideo) => MathF.Min(hero.Infor.HP * (isVideo ? VideoReviveShare : 1), hero.HP);

    /// <summary>Stops the fighting. A wave that is on its way still arrives, so that a revived team finds it whole.</summary>
    private void Decide(BattleOutcome outcome)
    {
        Outcome = outcome;
        Enter(TurnPhase.Ended);
        enemyTurn?.Stop();
        enemyCurrentAttack = null;
        StopCheckEndWave();
        isCompleteShapeMove = false;
        shapesManager.state = GameState.ChangingWave;
        lsHeroRewards.Clear();
        StartRoutine(IEShowEndGame(outcome == BattleOutcome.Won));
    }

    private void RollHeroDrops()
    {
        if (Root.dataHeroes.lsDataTeamPlayers.Count >= Root.playerLevelDatabase.GetCurrentMaxHeroCapacity(DataManager.LevelPlayer))
            return;
        foreach (var (chance, firstId) in HeroDrops)
        {
            if (Rng.Range(0, 100) < chance)
                lsHeroRewards.Add(firstId + Rng.Range(0, HeroesInDrop));
        }
    }

    private void StoreFirstClear(ZoneInfor zone, StageInfor stage)
    {
        Root.analyticsController.LogFirstTimePassLevel(_indexLevel);
        if (!zone.IsLastStageInZone(stage.ID))
        {
            DataManager.StagePassed = stage.ID;
            return;
        }

        Log.Error($"Last stage {zone.nameZone} {stage.ID}");
        DataManager.MapUnlocked = (int)zone.nameZone + 1;
        DataManager.StagePassed = -1;
        Root.currProvince = -1;
    }

    private IEnumerator<Wait> IEShowEndGame(bool isWin)
    {
        yield return Wait.Seconds(BeforeFanfare);
        Root.musicManager.PlaySingle(isWin ? NameSound.Victory : NameSound.Defeat, SourceAudio.Sound);
        yield return Wait.Seconds(BeforeDialog);
        mainBattleScene.SetWinLose(isWin);
    }
}
