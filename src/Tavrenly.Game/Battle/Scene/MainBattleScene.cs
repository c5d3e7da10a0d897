using Tavrenly.Game.Board;

namespace Tavrenly.Game.Battle;

/// <summary>The root of a battle: the scenery, the bars and banners, and the layers on which everything else stands.</summary>
public sealed partial class MainBattleScene : BaseScenes
{
    private const float FoodCountSeconds = 0.5f;
    private const float TabletScale = 0.8f;

    private readonly MainBattleController battle;
    private int foodLanded;
    private Tween? foodCount;

    public MainBattleScene()
    {
        var board = new ShapesManager();
        Layout(board);
        battle = Node.Attach(new MainBattleController(this, board));
    }

    /// <summary>Keeps the ground rolling, for judging how its tiles join.</summary>
    public bool canTest { get; set; }

    /// <summary>On a tablet the heroes stand smaller, before a plainer wall.</summary>
    public void ScaleBottom(bool isTablet)
    {
        tfHeroParent.Scaled(isTablet ? TabletScale : 1);
        scenery.ChooseWall(isTablet);
    }

    public void SetBG(Sprite background, Sprite ground, Sprite cloud) => scenery.Dress(background, ground, cloud);

    public void InstantiateBG(int count) => scenery.AddGround(count);

    public void MoveGround() => scenery.March();

    public void SetStage(ZoneInfor zone, StageInfor stage)
    {
        txtProvince.Text = zone.nameProvince;
        wavePips.Lay(stage);
    }

    /// <param name="waveCurr">From 0.</param>
    public void SetWaveCount(int waveCurr, int waveMax, bool isWaveBoss)
    {
        wavePips.Show(waveCurr);
        waveBanner.Show(isWaveBoss ? Localization.Get("lb_boss") : $"{Localization.Get("lb_wave")} {waveCurr + 1}/{waveMax}", isWaveBoss);
    }

    public void MakeWayForWave() => waveBanner.StepAside();

    public void ActiveWaitingSkillHero(bool isActive) => imgWaitingSkillHero.SetActive(isActive);

    public void ComboText(int combo, float multiplier) => textCombo.Show(combo, multiplier);

    public void SetWinLose(bool isWin) => dialogWinLose.Show(isWin);

    public void SetTargetEnemy(ISceneObject target, bool isActive)
    {
        // Shown afresh each time, so that it snaps onto a new target too.
        targetEnemy.SetActive(false);
        targetEnemy.Position = target.Node.Position;
        targetEnemy.SetActive(isActive);
    }

    public void SetTargetShape(Vector2 position, bool isActive)
    {
        targetShape.Position = position;
        targetShape.SetActive(isActive);
    }

    public void SetParentTroop(Troops troop) => tfTroopParent.Add(troop);

    /// <summary>Plays a pooled effect at a world position.</summary>
    public ParticleEffect? PlayEffect(EffectTemplate? effect, Vector2 position) =>
        effect is null ? null : Pool.Spawn(effect, tfFxParent, position);

    /// <summary>Counts food up. Enemies that die together may claim the same food, but the counter never shows more than there is.</summary>
    public void SetReward(int food)
    {
        foodLanded = Math.Max(foodLanded, Math.Min(foodLanded + food, battle.foodReward));
        foodCount?.Kill();
        foodCount = this.TweenCount(battle.foodRewardCurrent, foodLanded, FoodCountSeconds, ShowFood).Unscaled();
        tfFoodReward.Scaled(1.4f).ScaleTo(1, FoodCountSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Leaves with nothing. The energy stays spent.</summary>
    public void OnClickFlee()
    {
        GameController.Instance.musicManager.PlayBGMusic();
        GameController.Instance.SwitchScene(Context.SceneName.MAP_SCENE);
    }

    protected override void Start()
    {
        base.Start();
        ScaleBottom(CheckTablet.IsTable(Screen.Size, Screen.Dpi));
        textCombo.Prepare();
        waveBanner.Prepare();
        ShowFood(battle.foodRewardCurrent);
    }

    /// <summary>The Back key does nothing in a battle.</summary>
    protected override void Update()
    {
        hintLine.Follow(battle);
        scenery.RollGround(canTest ? Time.Game : 0);
    }

    private void ShowFood(int food) => (battle.foodRewardCurrent, txtFoodReward.Text) = (food, food.ToString());
}
