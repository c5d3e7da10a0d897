using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Battle;

/// <summary>An opponent: it counts down to its attacks, and a boss or mini-boss also gathers mana for a skill.</summary>
public sealed partial class Enemy : BaseCharacter
{
    private const float CrowdedScale = 0.82f;

    private const float ReadyEffectDelay = 1;

    private readonly SortingGroup depth = new(SortingLayer.Enemy);
    private readonly Collider collider = new(Vector2.One) { Layer = SortingLayer.Enemy };
    private readonly Node look = Canvas.Inlay();

    /// <summary>Takes the player's tap anywhere on its figure, which reaches further than the body that troops hit. The gauge takes its own.</summary>
    private readonly Node tapArea = new("TapArea");

    private EnemyFigure view = null!;
    private EnemyGauge gauge = null!;

    public Enemy()
    {
        Node.With(tapArea.With(look)).Having(depth).Having(collider);
        tapArea.Attach(new Button()).Clicked += OnClickEnemy;
    }

    public EnemyInfor Infor { get; private set; } = null!;

    /// <summary>The living enemies that are next to it in the wave's list.</summary>
    public List<Enemy> lsEnemiesNearBy { get; } = [];

    public bool IsBossKind => Infor.typeEnemy != TypeEnemy.Enemy;

    public override Elements Element => Infor.element;

    public override int FullMana => Infor.mana;

    protected override EffectTemplate fxDead => BattleArt.EnemySmoke.Skinned(Element.Skin());

    protected override Template<TextUp> HealText => TextUp.EnemyHeal;

    protected override ISceneObject posSpawnStatusEffect => gauge.StatusTray;

    /// <param name="isCrowded">Drawn smaller, for a wave whose places lie closer together than a figure is wide.</param>
    public void Init(EnemyInfor infor, EnemyTemplate body, bool isCrowded)
    {
        Infor = infor;
        (HP, ATK, DEF, currentTurn) = (infor.HP, infor.ATK, infor.DEF, infor.firstTurn);
        isCanShowWeak = isCanShowStrong = true;
        Node.Size = collider.Size = new Vector2(body.width, body.height);

        var feet = new Vector2(0, -body.height / 2 * Camera.UnitsPerWorldUnit);
        var scale = isCrowded ? CrowdedScale : 1;
        view = look.Add(new EnemyFigure(body, infor.element, infor.BG).At(feet).Scaled(scale));
        gauge = look.Add(new EnemyGauge(infor.element, infor.typeEnemy, isCrowded).At(feet));
        FitTapArea(feet + view.Reach.Low * scale, feet + view.Reach.High * scale);
        gauge.Tap.Clicked += OnClickEnemy;
        OnSpawn();
    }

    /// <summary>Takes its place on the field, in front of those who stand higher up.</summary>
    public void StandAt(Vector2 place) => (Node.Position, depth.Order) = (place, (int)(-100 * place.Y));

    /// <summary>Grows out of a puff of smoke.</summary>
    public void Arrive(float seconds)
    {
        this.ScaleTo(1, seconds).Eased(Ease.InOutCubic).Unscaled();
        Play(BattleArt.EnemyArrival.Skinned(Element.Skin()));
    }

    public void SetEnemyNearBy(Enemy enemy)
    {
        if (!lsEnemiesNearBy.Contains(enemy))
            lsEnemiesNearBy.Add(enemy);
    }

    public override void GiveHealth(float health)
    {
        if (!IsDeath())
            base.GiveHealth(health);
    }

    public override void AddMana(int mana)
    {
        if (IsDeath())
            return;
        base.AddMana(mana);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        gauge.Show(this);
        view.IsMenacing = !IsDeath() && currentTurn <= 1;
    }

    protected override void Start() => GameUtils.AddHandler<HomeMessages.EnemyDieMessage>(OnEnemyDieHandler);

    protected override void OnSpawn()
    {
        base.OnSpawn();
        Node.Name = Infor.name;
        gauge.Show(this);
        this.After(ReadyEffectDelay, RefreshUI);
        if (IsBossKind)
            Audio.PlaySingle(NameSound.PreSpawnBoss, SourceAudio.Sound);
    }

    protected override void Switch(StatusEffectInfor status, bool isOn)
    {
        if (IsBossKind || status.typeEffectStatus != TypeEffectStatus.Mana_Generation)
            base.Switch(status, isOn);
    }

    /// <param name="low">In interface units from its position, as is <paramref name="high"/>.</param>
    private void FitTapArea(Vector2 low, Vector2 high)
    {
        // The area is centred on its node, so the drawing moves back by as much as the area moves out.
        var middle = (low + high) / 2 / Camera.UnitsPerWorldUnit;
        tapArea.Sized((high - low) / Camera.UnitsPerWorldUnit).At(middle);
        look.At(-middle);
    }

    private void OnEnemyDieHandler(HomeMessages.EnemyDieMessage mes)
    {
        if (!IsDeath())
            lsEnemiesNearBy.Remove(mes.enemyDie);
    }

    private void OnClickEnemy()
    {
        Log.Info($"OnClickEnemy {Node.Name}");
        if (Battle.CanChooseTarget)
            Battle.SetEnemyTarget(this, isPlayerChoose: true);
    }
}
