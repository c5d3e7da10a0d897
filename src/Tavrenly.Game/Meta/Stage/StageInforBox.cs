/*
 * Fills the stage popup from the saved map and stage. OnStart looks the choice up through
 * ChosenStage and passes its zone and stage to the Show methods, but skips all of it when the same
 * pair is already on display. Next leads on to the team.
 */
namespace Tavrenly.Game.Meta;

/// <summary>The chosen stage before the fight: its scenery, its enemies, its rewards and its cost.</summary>
public sealed partial class StageInforBox : BaseBox
{
    private const int EnemiesInRow = 5;

    private (int Map, int Stage) lastShown = (-1, -1);

    public static StageInforBox Setup() => Open<StageInforBox>();

    protected override void OnStart()
    {
        var chosen = (DataManager.MapCurrent, DataManager.StageCurrent);
        // The pattern fails on null, so a choice missing from the tables leaves the popup as it
        // was. As lastShown is not yet set, the next OnStart looks it up again.
        if (chosen == lastShown || ChosenStage.Find() is not var (zone, stage))
            return;

        lastShown = chosen;
        ShowProvince(zone);
        ShowStage(stage);
        // The sort is stable and false comes before true, so boss, A, B is shown as A, B, boss.
        ShowEnemies(InOrderShown(stage.lsEnemyInStage()));
    }

    /// <summary>In the order in which the waves bring them, except that the bosses and mini-bosses come last.</summary>
    public static List<BaseEnemyInforInWave> InOrderShown(IEnumerable<BaseEnemyInforInWave> enemies) =>
        [.. enemies.OrderBy(enemy => enemy.typeEnemy != TypeEnemy.Enemy)];

    private void ShowProvince(ZoneInfor zone)
    {
        txtIDProvince.Text = zone.nameZone.ToString().Replace('_', ' ');
        txtNameProvince.Text = zone.nameProvince;
        imgBgStage.Sprite = zone.sprBG;

        tfItems.Node.DestroyChildren();
        rewardsView.ScrollToStart();
        foreach (var reward in zone.rewards.Values)
            tfItems.Node.Add(new Item()).Init(reward, isShowAmount: false);
    }

    private void ShowStage(StageInfor stage)
    {
        txtIDStage.Text = ChosenStage.Title;
        // The number given to this text is that of the waves, not of the enemies.
        txtEnemies.Text = Localization.Format("lb_stage_enemies", stage.waveInfors.Count);
        txtExp.Text = $"{stage.exp}";
        txtFood.Text = $"{stage.foodMin}–{stage.foodMax}";
        txtEnergy.Text = $"{stage.energy}";
    }

    /// <summary>In rows of even length.</summary>
    private void ShowEnemies(List<BaseEnemyInforInWave> enemies)
    {
        // Rounded up, as is the row length below: 7 enemies give 2 rows, of 4 and 3, instead of 5
        // and 2. Only the last row can be shorter.
        var rows = (enemies.Count + EnemiesInRow - 1) / EnemiesInRow;
        tfEnemies.Node.DestroyChildren();
        // A full row of five is set closer, with gaps of 6: five boxes of 112 take 584.
        tfEnemies.With(enemies
            .Select(enemy => new EnemyElementStageBox().Init(enemy))
            .Chunk((enemies.Count + rows - 1) / rows)
            .Select(row => Kit.Row(row).Spaced(row.Length < EnemiesInRow ? Kit.Gap : 6)));
    }

    private static void OnClickNext()
    {
        Log.Info(StringHelper.StringColor(ColorString.green, $"StageInforBox OnClickNext {DataManager.MapCurrent} - {DataManager.StageCurrent}"));
        // Nothing is paid here; EditTeamBox compares the energy with the cost and takes it.
        LevelUpHeroController.Instance.ShowEditTeamBox();
    }
}
