namespace Tavrenly.Game.Meta;

/// <summary>The chosen stage before the fight: its scenery, its enemies, its rewards and its cost.</summary>
public sealed partial class StageInforBox : BaseBox
{
    private (int Map, int Stage) lastShown = (-1, -1);

    public static StageInforBox Setup() => Open<StageInforBox>();

    protected override void OnStart()
    {
        var chosen = (DataManager.MapCurrent, DataManager.StageCurrent);
        if (chosen == lastShown || ChosenStage.Find() is not var (zone, stage))
            return;

        lastShown = chosen;
        ShowProvince(zone);
        ShowStage(stage);
    }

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
        txtEnemies.Text = Localization.Format("lb_stage_enemies", stage.waveInfors.Count);
        txtExp.Text = $"{stage.exp}";
        txtFood.Text = $"{stage.foodMin}–{stage.foodMax}";
        txtEnergy.Text = $"{stage.energy}";

        tfEnemies.Node.DestroyChildren();
        foreach (var enemy in stage.lsEnemyInStage().OrderBy(enemy => enemy.typeEnemy != TypeEnemy.Enemy))
            tfEnemies.Node.Add(new EnemyElementStageBox()).Init(enemy);
    }

    private static void OnClickNext()
    {
        Log.Info(StringHelper.StringColor(ColorString.green, $"StageInforBox OnClickNext {DataManager.MapCurrent} - {DataManager.StageCurrent}"));
        LevelUpHeroController.Instance.ShowEditTeamBox();
    }
}
